using System.Collections.Frozen;

namespace Pitwall.Engine.Drawing;

/// <summary>
/// The accented letters that the faces draw, by the letter and the accent that are one of them when the accent is written apart
/// after it, as some keyboards and much copied text give them: the faces have few of the accents on their own. A letter with two
/// accents joins the first and then the second, as the letter with the first is itself in the table.
/// </summary>
internal static class Accents
{
    // csharpier-ignore
    private static readonly (char accent, string letters, string joined)[] sTable =
    [
        ('\u0300', "AEIOUaeiouЕИеиWwÂâĂăÊêÔôƠơƯưYy", "ÀÈÌÒÙàèìòùЀЍѐѝẀẁẦầẰằỀềỒồỜờỪừỲỳ"), // grave accent
        ('\u0301', "AEIOUYaeiouyCcLlNnRrSsZzÅåÆæØøΑΕΗΙΟΥΩϊαεηιϋουωГКгкMmWwÂâĂăÊêÔôƠơƯư", "ÁÉÍÓÚÝáéíóúýĆćĹĺŃńŔŕŚśŹźǺǻǼǽǾǿΆΈΉΊΌΎΏΐάέήίΰόύώЃЌѓќḾḿẂẃẤấẮắẾếỐốỚớỨứ"), // acute accent
        ('\u0302', "AEIOUaeiouCcGgHhJjSsWwYyẠạẸẹỌọ", "ÂÊÎÔÛâêîôûĈĉĜĝĤĥĴĵŜŝŴŵŶŷẬậỆệỘộ"), // circumflex accent
        ('\u0303', "ANOanoIiUuÂâĂăEeÊêÔôƠơƯưYy", "ÃÑÕãñõĨĩŨũẪẫẴẵẼẽỄễỖỗỠỡỮữỸỹ"), // tilde
        ('\u0304', "AaEeIiOoUuИиУу", "ĀāĒēĪīŌōŪūӢӣӮӯ"), // macron
        ('\u0306', "AaEeGgIiOoUuУИиуЖжАаЕеẠạ", "ĂăĔĕĞğĬĭŎŏŬŭЎЙйўӁӂӐӑӖӗẶặ"), // breve
        ('\u0307', "CcEeGgIZz", "ĊċĖėĠġİŻż"), // dot above
        ('\u0308', "AEIOUaeiouyYΙΥιυЕІеіАаӘәЖжЗзИиОоӨөЭэУуЧчЫыWw", "ÄËÏÖÜäëïöüÿŸΪΫϊϋЁЇёїӒӓӚӛӜӝӞӟӤӥӦӧӪӫӬӭӰӱӴӵӸӹẄẅ"), // diaeresis
        ('\u0309', "AaÂâĂăEeÊêIiOoÔôƠơUuƯưYy", "ẢảẨẩẲẳẺẻỂểỈỉỎỏỔổỞởỦủỬửỶỷ"), // hook above
        ('\u030A', "AaUu", "ÅåŮů"), // ring above
        ('\u030B', "OoUuУу", "ŐőŰűӲӳ"), // double acute accent
        ('\u030C', "CcDdEeLlNnRrSsTtZzj", "ČčĎďĚěĽľŇňŘřŠšŤťŽžǰ"), // caron
        ('\u030F', "Ѵѵ", "Ѷѷ"), // double grave accent
        ('\u031B', "OoUu", "ƠơƯư"), // horn
        ('\u0323', "AaEeIiOoƠơUuƯưYy", "ẠạẸẹỊịỌọỢợỤụỰựỴỵ"), // dot below
        ('\u0325', "Aa", "Ḁḁ"), // ring below
        ('\u0326', "SsTt", "ȘșȚț"), // comma below
        ('\u0327', "CcGgKkLlNnRrSsTt", "ÇçĢģĶķĻļŅņŖŗŞşŢţ"), // cedilla
        ('\u0328', "AaEeIiUu", "ĄąĘęĮįŲų"), // ogonek
    ];

    private static readonly FrozenDictionary<(char letter, char accent), char> sJoined = sTable
        .SelectMany(row => row.letters.Zip(row.joined, (letter, joined) => KeyValuePair.Create((letter, row.accent), joined)))
        .ToFrozenDictionary();

    /// <summary>The one letter that a letter and an accent written after it make, if the faces have it.</summary>
    public static char? Join(char inLetter, char inAccent) => sJoined.TryGetValue((inLetter, inAccent), out char joined) ? joined : null;

    /// <summary>A letter with its accents, joined into one letter as far as the faces have one.</summary>
    public static string Join(string inLetter)
    {
        int at = 1;
        char joined = inLetter[0];
        for (; at < inLetter.Length && Join(joined, inLetter[at]) is { } next; at++)
            joined = next;
        return at == 1 ? inLetter : joined + inLetter[at..];
    }
}
