namespace Pitwall.View.Framework.Screens;

/// <summary>Marks a screen that shows while screen sets come and go, and so lasts the whole run. It must hold nothing of a game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CoreScreenAttribute : Attribute;
