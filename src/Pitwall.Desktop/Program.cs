using System.CommandLine;
using Pitwall.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Keep saves, settings and the log in this folder." };
var cloudFolder = new Option<DirectoryInfo>("--cloud-dir") { Description = "Keep cloud copies of the saves in this (synced) folder." };
var command = new RootCommand("Pitwall: run a racing team, season after season.") { dataFolder, cloudFolder };
command.SetAction(options =>
    Launcher.Play(options.GetValue(dataFolder)?.FullName ?? Host.defaultDataFolder, options.GetValue(cloudFolder)?.FullName)
);
return command.Parse(args).Invoke();
