using System.CommandLine;
using Pitwall.Tools;

// A build whose content lags behind the sources would check the old files: nothing runs on it.
if (BuiltContent.Refusal(AppContext.BaseDirectory) is { } refusal)
{
    Console.Error.WriteLine(refusal);
    return 1;
}

// Every command of this assembly is offered: a new one needs no registering.
var root = new RootCommand("Pitwall's tools for developers. Each exits non-zero on failure and prints its summary last.");
foreach (Command command in Discovery.CreateAll<Command>())
    root.Add(command);
return root.Parse(args).Invoke();
