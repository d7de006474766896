global using System.Numerics;
global using Duskward.Rules.Tables;
