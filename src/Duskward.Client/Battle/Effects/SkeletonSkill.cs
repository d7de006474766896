using Duskward.Engine.Figures;

namespace Duskward.Client.Battle.Effects;
