/*
 * Gathers the verbs under one root command and returns the invoked verb's exit code.
 */
using System.Globalization;
using Duskward.Tools.Bench;
using Duskward.Tools.Check;
using Duskward.Tools.Playtest;
using Duskward.Tools.Shots;
using Duskward.Tools.Soak;

// Set before parsing, so that numbers print alike whatever the machine's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var tools = new RootCommand("Duskward's development tools.")
{
    CheckVerb.Create(),
    ShotsVerb.Create(),
    SoakVerb.Create(),
    BenchVerb.Create(),
    PlaytestVerb.Create(),
};
return tools.Parse(args).Invoke();
