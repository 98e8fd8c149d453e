using System.CommandLine;

namespace Fryhaven.Tools;

static class Program
{
    static int Main(string[] args) => new RootCommand("Runs Zestoria Fryhaven without a window, on a manual clock.")
    {
        ContactSheet.Command(),
    }.Parse(args).Invoke();
}
