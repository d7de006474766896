global using System.Numerics;
global using Duskward.Client.Core;
global using Duskward.Engine;
global using Duskward.Engine.Assets;
global using Duskward.Engine.Platform;
global using Duskward.Engine.Scenes;
global using Duskward.Engine.Timing;
global using Duskward.Rules.Tables;
