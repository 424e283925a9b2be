/*
 * Keeps a multicast callback in two forms: a live delegate to invoke, and parallel lists of
 * targets and method names that can be saved. Each Add or Remove changes the delegate and then
 * rebuilds both lists from it. After a load the delegate is empty, and OnRestored builds it again
 * from the lists by reflection.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>A callback list that survives a save, as targets and the names of their <see cref="SavedCallbackAttribute"/> methods.</summary>
public class SerializedAction : IRestorable
{
    /// <summary>
    /// DeclaredOnly goes with the walk up the base types in GetSavedCallbacks: reflection on a
    /// derived type does not return the private methods of its bases, so each type is asked for its
    /// own.
    /// </summary>
    private const BindingFlags DECLARED_METHODS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Runs parallel to methodNames: entry i of both describes one callback, so they must be
    /// cleared and filled together.
    /// </summary>
    private List<object?> targets = [];
    private List<string> methodNames = [];

    [NonSerialized]
    private Action? actionCache;

    /// <summary>
    /// Kept apart from actionCache so that its callbacks never enter the lists, even if their
    /// methods carry the attribute. Remove does not reach them; RemoveNonSerialized does.
    /// </summary>
    [NonSerialized]
    private Action? actionCacheNonSerialized;

    public IReadOnlyList<object?> Targets => targets;

    public static SerializedAction CreateFromAction(Action inAction)
    {
        // A lambda that captures locals has an instance of a compiler-generated class as its
        // target, and is refused here rather than silently dropped from the save.
        if (inAction.Target is { } target && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            throw new ArgumentException("Attempt to create a serialized action from an anonymous delegate: " + target);

        var action = new SerializedAction();
        action.Add(inAction);
        return action;
    }

    /// <summary>Accepts any callback; one that cannot be saved lasts until the game is next loaded.</summary>
    public static SerializedAction CreateFromActionNonSerialized(Action inAction)
    {
        var action = new SerializedAction();
        action.Add(inAction);
        return action;
    }

    public void Add(Action inAction)
    {
        actionCache += inAction;
        GenerateListsFromAction();
    }

    public void Remove(Action inAction)
    {
        actionCache -= inAction;
        GenerateListsFromAction();
    }

    public void AddNonSerialized(Action inAction) => actionCacheNonSerialized += inAction;

    public void RemoveNonSerialized(Action inAction) => actionCacheNonSerialized -= inAction;

    public void Invoke()
    {
        actionCache?.Invoke();
        actionCacheNonSerialized?.Invoke();
    }

    void IRestorable.OnRestored() => GenerateActionFromLists();

    private void GenerateListsFromAction()
    {
        targets.Clear();
        methodNames.Clear();
        foreach (var callback in Delegate.EnumerateInvocationList(actionCache))
        {
            // Static methods have no target, and unmarked methods may not be saved. Both still run
            // from actionCache but leave no entry. With no callbacks left the loop does not run,
            // and the lists stay empty.
            if (callback.Target is null || !callback.Method.IsDefined(typeof(SavedCallbackAttribute)))
                continue;
            targets.Add(callback.Target);
            methodNames.Add(callback.Method.Name);
        }
    }

    private void GenerateActionFromLists()
    {
        // Appends to actionCache, so it relies on the cache being empty, or callbacks would run
        // twice. An entry whose target is null or whose method is no longer found is skipped.
        foreach (var (target, name) in targets.Zip(methodNames))
        {
            if (target is not null && GetSavedCallbacks(target.GetType()).FirstOrDefault(method => method.Name == name) is { } method)
                actionCache += method.CreateDelegate<Action>(target);
        }
    }

    private static IEnumerable<MethodInfo> GetSavedCallbacks(Type inType)
    {
        // Goes from the most derived type to its bases, so where names are equal the derived
        // method is found first. Only void methods without parameters qualify, as no others fit
        // Action.
        for (var type = inType; type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(DECLARED_METHODS))
            {
                if (method.IsDefined(typeof(SavedCallbackAttribute)) && method.ReturnType == typeof(void) && method.GetParameters() is [])
                    yield return method;
            }
        }
    }
}
