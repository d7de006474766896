global using Duskward.Engine;
global using Duskward.Engine.Platform;
global using Duskward.Engine.Timing;
