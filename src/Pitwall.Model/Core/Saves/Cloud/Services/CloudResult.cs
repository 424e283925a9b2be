namespace Pitwall.Model.Core.Saves.Cloud.Services;

/// <summary>A store's answer. It has a value exactly when it has no error.</summary>
public readonly record struct CloudResult<T>(T value, string? error = null);
