/*
 * Holds the game's icons as shared textures, each made by a static initialiser that hands
 * IconPen.Icon a drawing on the 24 by 24 grid. In and Wide return a changed pen, so a colour or
 * width holds only for the calls chained after it, and later shapes cover earlier ones. Stroke
 * leaves its path open, while Solid closes and fills it. The Draw methods at the end take any pen,
 * so the same drawing also works with another colour, zoom or paper.
 */
using static Towerline.Content.IconPen;

namespace Towerline.Content;

/// <summary>The drawn icons. All but the coin are white, and take their image's colour.</summary>
public static class Icons
{
    // The hero's moves.
    public static readonly Texture Jump = Icon("Jump", pen => pen
        .Stroke(12, 8, 12, 21).Stroke(6, 15, 12, 21, 18, 15).Stroke(5, 3, 19, 3));

    public static readonly Texture Crouch = Icon("Crouch", pen => pen
        .Stroke(12, 20, 12, 9).Stroke(6.5f, 14, 12, 8.5f, 17.5f, 14).Stroke(5, 3.5f, 19, 3.5f));

    public static readonly Texture Sprint = Icon("Sprint", pen => pen
        .Stroke(5, 19, 12, 12, 5, 5).Stroke(13, 19, 20, 12, 13, 5));

    /// <summary>
    /// Both arcs are centred on the rope's upper end. The rope hangs at about 299 degrees and the
    /// arcs stop at 276 and 278, so they trail behind the weight without touching it.
    /// </summary>
    public static readonly Texture Swing = Icon("Swing", pen => pen
        .Dot(10, 21, 2).Dot(17.5f, 7.5f, 3.6f).Wide(1.8f).Stroke(10, 21, 17.5f, 7.5f).Arc(10, 21, 16, 240, 276)
        .Arc(10, 21, 11.5f, 240, 278));

    /// <summary>
    /// The four fingers stand 4.5 apart and are 3.5 wide, which leaves a gap of 1 between them. The
    /// thumb is drawn last, over the palm.
    /// </summary>
    public static readonly Texture Fist = Icon("Fist", pen => pen
        .Solid(4.5f, 10.5f, 4.5f, 8, 8, 4.5f, 8, 2, 17, 2, 17, 4.5f, 20.5f, 8,
            20.5f, 11.5f, 14.5f, 11.5f, 13, 8.5f, 8, 8.5f)
        .Wide(3.5f).Stroke(5.6f, 15.4f, 5.6f, 19).Stroke(10.1f, 15.4f, 10.1f, 20.2f).Stroke(14.6f, 15, 14.6f, 20)
        .Stroke(19.1f, 15, 19.1f, 18.6f)
        .Wide(2.8f).Stroke(4.6f, 11.2f, 11.2f, 11.2f));

    /// <summary>
    /// The guard runs square across the blade, and its middle is (8, 8), where the grip begins.
    /// </summary>
    public static readonly Texture Sword = Icon("Sword", pen => pen
        .Solid(8, 10.2f, 18, 20.4f, 21.5f, 21.5f, 20.4f, 18, 10.2f, 8).Stroke(4.8f, 11.2f, 11.2f, 4.8f)
        .Stroke(8, 8, 3.2f, 3.2f));

    /// <summary>
    /// The second Wide puts back the default width for the arrow after the thinner ring.
    /// </summary>
    public static readonly Texture Drag = Icon("Drag", pen => pen
        .Wide(2).Arc(17, 17, 4.2f).Dot(17, 17, 1.4f).Wide(2.4f).Stroke(13.6f, 13.6f, 3.5f, 3.5f)
        .Stroke(3.5f, 10.5f, 3.5f, 3.5f, 10.5f, 3.5f));

    /// <summary>
    /// The twist moves the inner corners 18 degrees off centre, from 135 to 117 for the first,
    /// which hooks the tips. The hub is painted in ink, not cut out, so it stays dark on any
    /// background.
    /// </summary>
    public static readonly Texture ThrowingStar = Icon("ThrowingStar", pen => pen
        .Star(12, 12, 4, 10.8f, 4.6f, -18).In(Theme.Ink).Dot(12, 12, 1.9f));

    /// <summary>
    /// The arc starts at (20.5, 9), where the last stroke carries it down into the arrowhead.
    /// </summary>
    public static readonly Texture Dodge = Icon("Dodge", pen => pen
        .Dot(12, 7, 2.6f).Arc(12, 9, 8.5f, 0, 195).Stroke(17.2f, 9.5f, 20.5f, 5.8f, 22.6f, 10)
        .Stroke(20.5f, 9, 20.5f, 6));

    public static readonly Texture Door = Icon("Door", pen => pen
        .Stroke(6, 3, 6, 21, 18, 21, 18, 3).Stroke(3, 3, 21, 3).Dot(14, 11.5f, 1.4f));

    /// <summary>
    /// The angles are chosen so that the two arcs meet at the horns, near (10.4, 20.8) and (20.8,
    /// 10.4). A change to either circle needs new angles for both.
    /// </summary>
    public static readonly Texture Moon = Icon("Moon", pen => pen
        .Wide(2.2f).Arc(12, 12, 9, 100, 350).Arc(17.5f, 17.5f, 7.8f, 155, 295));

    // What the HUD counts.
    public static readonly Texture Heart = Icon("Heart", pen => pen
        .Dot(7.4f, 15, 5.4f).Dot(16.6f, 15, 5.4f).Solid(3.9f, 11.6f, 12, 3.2f, 20.1f, 11.6f, 12, 16));

    /// <summary>
    /// The facing edges zigzag about 3 apart. Solid's outline takes half a unit from each side, so
    /// a crack of about 2 stays open.
    /// </summary>
    public static readonly Texture BrokenHeart = Icon("BrokenHeart", pen => pen
        .Dot(6.2f, 15, 5).Solid(2.9f, 11.8f, 10.4f, 3.4f, 11.2f, 8, 8.4f, 11.4f, 11, 14.6f, 8, 15)
        .Dot(17.8f, 15, 5).Solid(21.1f, 11.8f, 13.2f, 3.2f, 14.2f, 8.6f, 11.8f, 11.4f, 14, 14, 16, 15));

    public static readonly Texture Bolt = Icon("Bolt", pen => pen
        .Solid(14, 22, 5, 10.5f, 11, 10.5f, 10, 2, 19, 13.5f, 13, 13.5f));

    /// <summary>
    /// The centre is below 12 because the lower tips reach less far than the top one: the star runs
    /// from about 2.7 to 21.7, almost even margins.
    /// </summary>
    public static readonly Texture Star = Icon("Star", pen => pen.Star(12, 11.2f, 5, 10.5f, 4.8f));

    /// <summary>
    /// The face is smaller than the dark disc and 0.6 higher, so the rim shows 1.4 at the bottom
    /// and only 0.2 at the top, like a thick edge.
    /// </summary>
    public static readonly Texture Coin = Icon("Coin", pen => pen
        .In(Theme.Amber.Shaded(0.72f)).Dot(12, 12, 11).In(Theme.Amber).Dot(12, 12.6f, 10.2f)
        .In(Theme.Amber.Shaded(0.7f)).Wide(1.2f).Arc(12, 12.6f, 7.4f).Solid(12, 17, 15, 12.6f, 12, 8.2f, 9, 12.6f));

    public static readonly Texture Clock = Icon("Clock", pen => pen
        .Wide(2.2f).Arc(12, 12, 9.4f).Stroke(12, 17, 12, 12, 15.6f, 9.8f));

    // Places.
    public static readonly Texture Alert = Icon("Alert", DrawAlert);

    public static readonly Texture Crown = Icon("Crown", DrawCrown);

    public static readonly Texture Shield = Icon("Shield", DrawShield);

    public static readonly Texture Home = Icon("Home", DrawHome);

    // Menus.
    public static readonly Texture Pause = Icon("Pause", pen => pen
        .Wide(4).Stroke(8, 5.5f, 8, 18.5f).Stroke(16, 5.5f, 16, 18.5f));

    public static readonly Texture Play = Icon("Play", pen => pen.Solid(6.5f, 20, 20, 12, 6.5f, 4));

    public static readonly Texture Options = Icon("Options", pen => pen
        .Wide(2).Stroke(3, 19, 21, 19).Stroke(3, 12, 21, 12).Stroke(3, 5, 21, 5).Dot(15.5f, 19, 2.9f).Dot(8, 12, 2.9f)
        .Dot(13.5f, 5, 2.9f));

    /// <summary>
    /// The frame repeats its first point, as Stroke does not close a path.
    /// </summary>
    public static readonly Texture Advert = Icon("Advert", pen => pen
        .Wide(2).Stroke(2.5f, 4.5f, 2.5f, 19.5f, 21.5f, 19.5f, 21.5f, 4.5f, 2.5f, 4.5f)
        .Solid(10, 15.4f, 15.4f, 12, 10, 8.6f));

    /// <summary>
    /// 412 is 360 + 52: the arc runs on past the right-hand side and leaves a gap from 52 to 128
    /// degrees, centred on the upright bar.
    /// </summary>
    public static readonly Texture Power =
        Icon("Power", pen => pen.Arc(12, 11, 8.4f, 128, 412).Stroke(12, 12, 12, 21.5f));

    public static readonly Texture Retry = Icon("Retry", pen => pen
        .Arc(12, 12, 8.2f, 40, 345).Stroke(20, 21, 20, 15.4f, 14.4f, 15.4f));

    public static readonly Texture Back = Icon("Back", pen => pen.Stroke(20, 12, 4, 12).Stroke(11, 19, 4, 12, 11, 5));

    public static readonly Texture Tick = Icon("Tick", pen => pen.Wide(3.2f).Stroke(4, 12, 9.5f, 6.5f, 20, 18));

    public static readonly Texture Close = Icon("Close", pen => pen.Stroke(5, 5, 19, 19).Stroke(5, 19, 19, 5));

    public static readonly Texture Plus =
        Icon("Plus", pen => pen.Wide(3.4f).Stroke(12, 4, 12, 20).Stroke(4, 12, 20, 12));

    /// <summary>
    /// The outline mirrors about x = 12, so each corner moved on one side needs its twin moved to
    /// 24 - x.
    /// </summary>
    public static readonly Texture Suit = Icon("Suit", pen => pen
        .Solid(8.5f, 21, 12, 18, 15.5f, 21, 22, 17.5f, 20, 12, 17.5f, 13, 17.5f, 3,
            6.5f, 3, 6.5f, 13, 4, 12, 2, 17.5f));

    public static readonly Texture Trophy = Icon("Trophy", pen => pen
        .Solid(6.5f, 21, 17.5f, 21, 17, 13, 14.5f, 9.5f, 9.5f, 9.5f, 7, 13)
        .Stroke(12, 9, 12, 4).Stroke(7.5f, 3.4f, 16.5f, 3.4f)
        .Wide(1.7f).Stroke(6, 19, 2.6f, 19, 3.2f, 14.6f, 7, 12.4f).Stroke(18, 19, 21.4f, 19, 20.8f, 14.6f, 17, 12.4f));

    public static readonly Texture Chart = Icon("Chart", pen => pen
        .Wide(4.2f).Stroke(5, 4.5f, 5, 10).Stroke(12, 4.5f, 12, 19.5f).Stroke(19, 4.5f, 19, 14.5f));

    /// <summary>
    /// The dome is 6.4 in radius and the body, with its outline, is as wide at 14.5, so the sides
    /// run on without a step.
    /// </summary>
    public static readonly Texture Bell = Icon("Bell", pen => pen
        .Dot(12, 14.5f, 6.4f).Solid(6.1f, 14.5f, 17.9f, 14.5f, 18.2f, 9.6f, 20.5f, 6.6f, 3.5f, 6.6f, 5.8f, 9.6f)
        .Dot(12, 3, 2.2f));

    internal static void DrawAlert(IconPen pen) =>
        pen.Dot(12, 4.2f, 2.4f).Solid(9.8f, 21, 14.2f, 21, 13.2f, 9.6f, 10.8f, 9.6f);

    internal static void DrawCrown(IconPen pen) => pen
        .Solid(4.5f, 8, 2.5f, 18, 8, 13.5f, 12, 20.5f, 16, 13.5f, 21.5f, 18, 19.5f, 8).Stroke(5, 4.4f, 19, 4.4f);

    /// <summary>
    /// The star is painted in the pen's Paper colour to look cut out, so a caller with another
    /// background has to set Paper to match.
    /// </summary>
    internal static void DrawShield(IconPen pen) => pen
        .Solid(12, 22, 20, 19, 20, 11, 17.5f, 6, 12, 2, 6.5f, 6, 4, 11, 4, 19)
        .In(pen.Paper).Star(12, 12.6f, 5, 4.6f, 1.8f);

    /// <summary>
    /// The doorway is a notch in the outline itself, so the background shows through it whatever
    /// Paper is.
    /// </summary>
    internal static void DrawHome(IconPen pen) => pen
        .Solid(12, 21.5f, 22, 12, 19, 12, 19, 3.5f, 14.6f, 3.5f, 14.6f, 10, 9.4f, 10,
            9.4f, 3.5f, 5, 3.5f, 5, 12, 2, 12);
}
