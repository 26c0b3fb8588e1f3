using System.CommandLine;
using Ruvelle.Tools.Baking;
using Ruvelle.Tools.Bench;
using Ruvelle.Tools.Shots;

var tools = new RootCommand("Tools for those who work on Ruvelle.")
{
    BakeVerb.Create(),
    BenchVerb.Create(),
    ShotsVerb.Create(),
    StudioVerb.Create(),
};
return tools.Parse(args).Invoke();
