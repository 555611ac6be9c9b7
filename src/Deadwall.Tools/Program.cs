/*
 * Builds the root command from the discovered tools and runs it on the arguments.
 */
using System.CommandLine;
using Deadwall.Desktop;
using Deadwall.Tools;

var tools = new RootCommand("Deadwall's developer tools. Each prints its summary last and exits non-zero on failure.");
foreach (var tool in Discover.All<ITool>())
    tools.Add(tool.Describe());
return CommandLines.Run("tools", tools, args);
