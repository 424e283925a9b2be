namespace Pitwall.Model.Text;

/// <summary>Gives an enumeration member the key of the text that the player sees for it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalisationIDAttribute(string inID) : Attribute
{
    public string ID => inID;
}
