using System.CommandLine;
using Pitwall.Tools;

// Every command of this assembly is offered: a new one needs no registering.
var root = new RootCommand("Pitwall's tools for developers. Each exits non-zero on failure and prints its summary last.");
foreach (Command command in Discovery.CreateAll<Command>())
    root.Add(command);
return root.Parse(args).Invoke();
