namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>Marks a parameterless instance method that a <see cref="SerializedAction"/> may store. A save file can name no other.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SavedCallbackAttribute : Attribute;
