/*
 * Gathers the tool verbs under one root command, parses the arguments against them and returns the
 * invoked verb's exit code.
 */
using System.CommandLine;
using Ruvelle.Tools.Baking;
using Ruvelle.Tools.Balance;
using Ruvelle.Tools.Bench;
using Ruvelle.Tools.Shots;
using Ruvelle.Tools.Soaking;

var tools = new RootCommand("Tools for those who work on Ruvelle.")
{
    BakeVerb.Create(),
    BalanceVerb.Create(),
    BenchVerb.Create(),
    ShotsVerb.Create(),
    SoakVerb.Create(),
    StudioVerb.Create(),
};
return tools.Parse(args).Invoke();
