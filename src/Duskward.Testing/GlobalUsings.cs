global using System.Numerics;
global using Duskward.Client;
global using Duskward.Engine;
global using Duskward.Engine.Platform;
global using Duskward.Engine.Timing;
global using Duskward.Engine.Widgets;
