using System.Globalization;
using Duskward.Tools.Playtest;
using Duskward.Tools.Shots;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var tools = new RootCommand("Duskward's development tools.") { ShotsVerb.Create(), PlaytestVerb.Create() };
return tools.Parse(args).Invoke();
