using System.CommandLine;
using Pitwall.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Keep saves, settings and the log in this folder." };
var command = new RootCommand("Pitwall: run a racing team, season after season.") { dataFolder };
command.SetAction(options => Launcher.Play(options.GetValue(dataFolder)?.FullName ?? Host.defaultDataFolder));
return command.Parse(args).Invoke();
