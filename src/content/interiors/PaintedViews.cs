/*
 * Paints a skyline for day, sunset and night, for the windows of the interiors. View lays down the
 * sky from back to front, then calls PaintRow for three rows of houses, the farthest first. BySky
 * must stay above Glass, since static fields are set in the order in which they are written and
 * Glass starts out with the day's picture.
 */
namespace Towerline.Content;

/// <summary>The city as it is seen from a window, painted once for each sky.</summary>
static class PaintedViews
{
    const int Width = 1024, Height = 384;

    public static readonly IReadOnlyDictionary<Sky, Texture> BySky = new Dictionary<Sky, Texture>
    {
        [Daylight.Day] = View("day", Daylight.Day, Daylight.DayFog, houses: 0x6C86A8, windows: 0xD4E8F6),
        [Daylight.Sunset] = View("sunset", Daylight.Sunset, Daylight.SunsetFog, houses: 0x4A3060, windows: 0xFFD68A),
        [Daylight.Night] = View("night", Daylight.Night, Daylight.NightFog, houses: 0x101836, windows: 0xFFCE78),
    };

    public static readonly Material Glass = Decor.Shining with { Texture = BySky[Daylight.Day] };

    static Texture View(string name, Sky sky, Colour horizon, int houses, int windows) =>
        Painter.Texture($"View by {name}", Width, Height, painter =>
        {
            // No draw depends on the sky, so the three views use their dice in the same order. A
            // draw made for one sky only would shift everything after it, and the houses would no
            // longer match.
            var dice = new Dice(6);
            painter.Fill(horizon).Gradient(0, 120, Width, Height - 120, horizon, sky.Zenith);
            // The loop runs even where sky.Stars is 0 and the dots are clear, which keeps the
            // number of draws equal.
            for (int i = 0; i < 120; i++)
                painter.Circle(new(dice.Range(0f, Width), dice.Range(200f, Height)), 0.8f,
                    Colour.White.WithAlpha(sky.Stars));
            painter.Circle(new(690, 250 + 60 * sky.Stars), 20, Palette.OffWhite.WithAlpha(sky.Lamplight * 2));
            for (int i = 0; i < 14; i++)
            {
                // A cloud starts at 894 at most and is up to 110 long, so it ends before the
                // picture's edge at 1024.
                Vector2 at = new(dice.Range(20f, Width - 130), dice.Range(240f, 360));
                Colour cloud = sky.Clouds.WithAlpha(0.5f);
                painter.Line(at, at + new Vector2(dice.Range(50f, 110), 0), 12, cloud)
                    .Line(at + new Vector2(18, 9), at + new Vector2(48, 9), 14, cloud);
            }
            // Nearer rows are lower, so those behind show above them, and they take more of the
            // house colour: at 0.3 a wall is still mostly horizon, at 1 not at all.
            foreach ((float nearness, float tallest) in new[] { (0.3f, 250), (0.62f, 200), (1, 120) })
                PaintRow(painter, dice, tallest, nearness, horizon.LerpTo(Colour.Hex(houses), nearness),
                    Colour.Hex(windows));
        });

    static void PaintRow(Painter painter, Dice dice, float tallest, float nearness, Colour wall, Colour window)
    {
        // Everything on a house is measured in bays: 6.8 pixels in the far row, 11 in the nearest.
        float bay = 5 + 6 * nearness;
        for (float left = 0; left < Width;)
        {
            (int bays, float top) = (dice.Range(4, 8), tallest * dice.Range(0.5f, 1));
            // The extra half bay leaves the same margin right of the last window as left of the
            // first.
            float width = (bays + 0.5f) * bay;
            Colour tone = wall.Shaded(dice.Range(0.92f, 1.08f));
            painter.Rect(left, 0, width, top, tone).Rect(left + bay, top, width * dice.Range(0.2f, 0.6f), bay, tone);
            if (dice.Chance(0.3f))
                painter.Rect(left + 1.5f * bay, top, 1.5f, 4 * bay, tone);
            for (float y = top - 1.6f * bay; y > 0; y -= 1.3f * bay)
                for (int i = 0; i < bays; i++)
                    painter.Rect(left + (i + 0.5f) * bay, y, bay / 2, bay * 0.7f,
                        window.WithAlpha(nearness * (dice.Chance(0.45f) ? 0.95f : 0.12f)));
            // A house is at least 4.5 bays wide, so left grows on each pass and the loop ends.
            left += width + dice.Range(0, bay);
        }
    }
}
