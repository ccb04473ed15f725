using System.CommandLine;
using Korvo.Tools.Art;
using Korvo.Tools.Build;
using Korvo.Tools.Checks;

var root = new RootCommand("The developers' tools of Korvo Solitaire.")
{
    new BuildCommand(),
    new CheckCommand(),
    new PreviewCommand(),
};

return root.Parse(args).Invoke();
