using Duskward.Engine.Particles;

namespace Duskward.Client.Battle.Units;
