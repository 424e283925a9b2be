namespace Pitwall.Model.Core.Entities;

/// <summary>The common root of the game's managers and entities.</summary>
public class ReferenceCounter;
