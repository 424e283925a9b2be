namespace Pitwall.Model.Core.Presentation;

/// <summary>
/// How the rules reach the player. Each feature declares a small interface and adds its slot here; the view fills the slots at start-up.
/// An empty slot means that nobody is watching, and the rule carries on by itself.
/// </summary>
public static partial class Presenters;
