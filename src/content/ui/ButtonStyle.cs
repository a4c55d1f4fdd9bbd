/*
 * Pairs the colour of a button's face with that of its lettering, in three ready-made styles.
 */
namespace Towerline.Content;

public sealed record ButtonStyle(Colour Face, Colour Lettering)
{
    public static readonly ButtonStyle Plain = new(Theme.Slate, Theme.Paper), Primary = new(Theme.Teal, Theme.Ink);

    /// <summary>For what costs or earns coins.</summary>
    public static readonly ButtonStyle Coins = new(Theme.Amber, Theme.Ink);
}
