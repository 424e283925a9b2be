/*
 * Turns tuning XML into a DesignDataManager by reflection, so a new public field on a record is
 * read without any change here. Read checks the root element, starts from a tree of defaults and
 * has Fill walk it field by field, going down into nested records. ReadFlag and ReadNumber convert
 * the text and throw FormatException with the path of the bad value, which Read rethrows as
 * InvalidDataException with the source in front.
 */
using System.Globalization;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Pitwall.Model.Simulation.Tuning;

/// <summary>
/// Fills the design-data records from XML. A value left out keeps its default and an unknown element is ignored,
/// but a value that could not run a race is refused, by name.
/// </summary>
public static class DesignDataReader
{
    private const string ROOT = "DesignData";
    /// <summary>
    /// Taken from the field's name, so renaming that field also renames the attribute expected in
    /// the XML.
    /// </summary>
    private const string IS_ACTIVE = nameof(PerformanceDesignData.isActive);

    private static readonly LimitsAttribute sNotNegative = new(0f);

    public static DesignDataManager Read(string inXml, string inSource)
    {
        try
        {
            XElement root = XElement.Parse(inXml);
            if (root.Name != ROOT)
                throw new FormatException($"The root element is {root.Name}, not {ROOT}.");

            var tree = new DesignDataManager();
            Fill(tree, root, ROOT);
            return tree;
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"{inSource}: {error.Message}", error);
        }
    }

    private static void Fill(object inRecord, XElement? inElement, string inPath)
    {
        // Inherited fields are included, which is how isActive is found on records derived from
        // PerformanceDesignData.
        foreach (FieldInfo field in inRecord.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Names are case-sensitive: carPerformance is read from CarPerformance, and a path
            // comes out like DesignData/Tyre/HyperSofts/OptimalTemperature.
            string name = field.GetCustomAttribute<ElementAttribute>()?.name ?? char.ToUpperInvariant(field.Name[0]) + field.Name[1..];
            string path = $"{inPath}/{name}";
            // A missing element leaves child null, yet the walk goes on below it so that the
            // defaults are checked against their limits too. A field whose default is out of range
            // must therefore be given in the XML.
            XElement? child = inElement?.Element(name);
            LimitsAttribute limits = field.GetCustomAttribute<LimitsAttribute>() ?? sNotNegative;

            switch (field.GetValue(inRecord))
            {
                // The flag is an attribute of the record's own element, not a child element like
                // the numbers.
                case bool isActive:
                    field.SetValue(inRecord, ReadFlag(inElement?.Attribute(IS_ACTIVE)?.Value, isActive, inPath));
                    break;
                case float number:
                    field.SetValue(inRecord, ReadNumber(child?.Value, number, limits, path));
                    break;
                case int count:
                    field.SetValue(inRecord, ReadNumber(child?.Value, count, limits, path));
                    break;
                // The entries replace the default list as a whole, whatever their element names.
                // Without entries the default list stays, so a list that starts with one value is
                // never emptied.
                case List<float> when child is { HasElements: true }:
                    field.SetValue(inRecord, child.Elements().Select(entry => ReadNumber(entry.Value, 0f, limits, path)).ToList());
                    break;
                // The nested record is filled in place, so its field must already hold an object;
                // a null field matches no case and is skipped.
                case { } record and not List<float>:
                    Fill(record, child, path);
                    break;
            }
        }
    }

    private static bool ReadFlag(string? inText, bool inDefault, string inPath) =>
        inText switch
        {
            null => inDefault,
            "true" => true,
            "false" => false,
            _ => throw new FormatException($"{inPath} has {IS_ACTIVE}=\"{inText}\", which is neither true nor false."),
        };

    private static T ReadNumber<T>(string? inText, T inDefault, LimitsAttribute inLimits, string inPath)
        where T : struct, INumber<T>
    {
        T value = inDefault;
        // The invariant culture makes 1.5 read the same on a machine that writes decimals with a
        // comma. For an int field 1.5 is refused.
        if (inText is not null && !T.TryParse(inText, CultureInfo.InvariantCulture, out value))
            throw new FormatException($"{inPath} is \"{inText}\", which is not a {(typeof(T) == typeof(int) ? "whole " : "")}number.");

        // Comparing as float serves both number types. NaN fails both comparisons and infinity
        // exceeds the largest maximum, so both are refused.
        float number = float.CreateChecked(value);
        if (number >= inLimits.min && number <= inLimits.max)
            return value;

        string allowed = inLimits.max < float.MaxValue ? $"from {inLimits.min} to {inLimits.max}" : $"at least {inLimits.min}";
        throw new FormatException($"{inPath} is {value}; it must be {allowed}.");
    }
}
