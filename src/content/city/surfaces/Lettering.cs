namespace Towerline.Content;

/// <summary>The sign writer's capitals: strokes through points of a grid that is 4 wide and 6 high.</summary>
static class Lettering
{
    const float Advance = 5.8f, GridHeight = 6;

    // A point is two digits, x then y; a space lifts the brush.
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006224640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610243046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        [' '] = "",
    };

    public static float Width(string text, float height) =>
        (text.Length * Advance - (Advance - 4)) * height / GridHeight;

    /// <summary>The lines that spell a text, centred on the origin.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Lines(string text, float height)
    {
        var start = new Vector2(Width(text, height), height) / -2;
        for (int letter = 0; letter < text.Length; letter++)
        {
            foreach (string stroke in Strokes[text[letter]].Split(' '))
            {
                Vector2 Point(int i) =>
                    start
                    + new Vector2(stroke[i] - '0' + letter * Advance, stroke[i + 1] - '0') * (height / GridHeight);
                for (int i = 2; i < stroke.Length; i += 2)
                    yield return (Point(i - 2), Point(i));
            }
        }
    }
}
