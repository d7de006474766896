global using System.Numerics;
global using Duskward.Rules;
global using Duskward.Rules.Tables;
global using Duskward.Rules.Wire;
global using Duskward.Server.Accounts;
global using Duskward.Server.Requests;
