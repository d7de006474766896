global using System.Numerics;
global using Duskward.Engine.Assets;
global using Duskward.Engine.Platform;
global using Duskward.Engine.Scenes;
global using Duskward.Engine.Timing;
