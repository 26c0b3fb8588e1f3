using System.CommandLine;
using Ruvelle.Tools.Baking;

var tools = new RootCommand("Tools for those who work on Ruvelle.")
{
    BakeVerb.Create(),
};
return tools.Parse(args).Invoke();
