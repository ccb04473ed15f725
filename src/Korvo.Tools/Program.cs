using System.CommandLine;
using Korvo.Tools.Art;
using Korvo.Tools.Audio;
using Korvo.Tools.Build;
using Korvo.Tools.Checks;

var root = new RootCommand("The developers' tools of Korvo Solitaire.")
{
    new BuildCommand(),
    new CheckCommand(),
    new PreviewCommand(),
    new WaveCommand(),
};

return root.Parse(args).Invoke();
