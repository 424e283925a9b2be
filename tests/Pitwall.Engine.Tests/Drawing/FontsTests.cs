using SkiaSharp;

namespace Pitwall.Engine.Tests.Drawing;

public class FontsTests
{
    private const string EUROPEAN =
        "ÀÁÂÃÄÅÆÇÈÉÊËÌÍÎÏÐÑÒÓÔÕÖØÙÚÛÜÝÞßàáâãäåæçèéêëìíîïðñòóôõöøùúûüýþÿĀāĂăĄąĆćČčĎďĐđĒēĖėĘęĚěĞğĢģĪīĮįİıĶķĹĺĻļĽľĿŀŁłŃńŅņŇň"
        + "ŐőŒœŔŕŘřŚśŞşŠšŢţŤťŪūŮůŰűŲųŴŵŶŷŸŹźŻżŽžȘșȚțẞĊċĠġĦħĲĳƏəŊŋ·ªº¡¿«»„“”‘’€"
        + "ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩαβγδεζηθικλμνξοπρσςτυφχψωάέήίόύώϊϋΐΰ"
        + "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯабвгдеёжзийклмнопрстуфхцчшщъыьэюяҐґЄєІіЇїЎўЂђЈјЉљЊњЋћЏџ";

    // What a line of each of these is drawn as: the letters of Europe as they are, or joined to accents written apart from
    // them; a letter that no face has as one mark, so that a name from elsewhere keeps its shape; and what is never seen, left out.
    public static TheoryData<string, string> Lines =>
        new()
        {
            { EUROPEAN, EUROPEAN },
            { "Mu\u0308ller Franc\u0327ois Joa\u0303o Jose\u0301 E\u0300ve", "Müller François João José Ève" },
            { "S\u030Ckoda Wro\u0301bel Ga\u0328ska Ru\u030Azena O\u030Bry", "Škoda Wróbel Gąska Růzena Őry" },
            { "S\u0326tefan I\u0307zmir Ngo\u0323\u0302 Thu\u031B Е\u0308ж И\u0306 α\u0301", "Ștefan İzmir Ngộ Thư Ёж Й ά" },
            { "G\u0301", "G\u0301" },
            { "李明", "\uFFFD\uFFFD" },
            { "محمد", "\uFFFD\uFFFD\uFFFD\uFFFD" },
            { "Ana 🏁", "Ana \uFFFD" },
            { "👨‍👩‍👧 Kai", "\uFFFD Kai" },
            { $"A{'\uD83C'}B", "A\uFFFDB" },
            { "A\u200EB\u202E", "AB" },
            { "q\u0308", "q" },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void EveryFaceDrawsTheLettersOfEuropeAndAMarkForEachOtherLetter(string inText, string inDrawn)
    {
        foreach (Typeface face in Enum.GetValues<Typeface>())
        {
            SKFont font = Fonts.Get(face, 20f);
            string drawn = Fonts.Drawable(inText, face);
            Assert.Equal(inDrawn, drawn);
            // Skia draws nothing at all of a line that it cannot map.
            Assert.True(font.ContainsGlyphs(drawn) && font.MeasureText(drawn) > 0f, $"{face} cannot draw {drawn}");
        }
    }
}
