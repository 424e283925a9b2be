namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>For the root of a document, which knows rules that no single value shows. Called on the save and load workers.</summary>
public interface IInspectable
{
    /// <summary>Names each rule that is broken at present. A file may break only those that were broken when it was written.</summary>
    /// <remarks>The names are saved. Renaming a rule, or adding one that an older save breaks, would refuse that save.</remarks>
    IEnumerable<string> FindOddities();
}
