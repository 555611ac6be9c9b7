using System.CommandLine;

namespace Deadwall.Tools;

/// <summary>One command of the tools. Writing the class is all it takes to add one.</summary>
internal interface ITool
{
    Command Describe();
}
