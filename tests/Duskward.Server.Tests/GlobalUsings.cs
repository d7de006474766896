global using System.Numerics;
global using System.Text.Json.Nodes;
global using Duskward.Rules;
global using Duskward.Rules.Tables;
global using Duskward.Server.Accounts;
global using Duskward.Server.Hosting;
global using Duskward.Server.Requests;
global using Duskward.Server.Tests.Support;
