/*
 * Builds a coin counter from seven glass pills, one for each digit count from 1 to 7, all hidden
 * at first and handed to CoinIconPos, under a single label that carries CoinsDisplay.
 */
namespace Towerline.Content;

/// <summary>The player's coins, on a pill that grows with the number.</summary>
public static class Purse
{
    const float DigitWidth = 12, SeparatorWidth = 5, IconRoom = 38, EndRoom = 14;

    /// <summary>The slot gives the height and the corner that the pill grows from.</summary>
    public static SceneObject AddPurse(this SceneObject parent, Slot slot)
    {
        SceneObject purse = parent.AddGroup("Purse", slot with { Size = new Vector2(200, slot.Size.Y) });
        bool growsLeft = slot.Origin.X == 1;

        SceneObject AddPill(int digits)
        {
            // The integer division counts separators: 3 digits give 0, 4 give 1 and 7 give 2, so
            // the widest pill is 38 + 84 + 10 + 14 = 146, within the group's 200.
            float width = IconRoom + digits * DigitWidth + (digits - 1) / 3 * SeparatorWidth + EndRoom;
            SceneObject pill = purse.AddGlass(
                $"Digits_{digits}",
                growsLeft ? Slot.Right(0, 0, width, slot.Size.Y) : Slot.Left(0, 0, width, slot.Size.Y));
            pill.AddPicture(Icons.Coin, Slot.Left(8, 0, 23, 23));
            return pill.Hidden();
        }

        purse.Add(new CoinIconPos
        {
            Ones = AddPill(1),
            Tens = AddPill(2),
            Hundreds = AddPill(3),
            Thousands = AddPill(4),
            Ten_Thousands = AddPill(5),
            Hundred_Thousands = AddPill(6),
            Millions = AddPill(7),
        });
        // These insets repeat the room counted into each pill's width, which keeps the number
        // clear of the icon.
        purse.AddLabel("", Slot.Inset(IconRoom, 0, EndRoom, 0), Theme.Strong,
            growsLeft ? Align.Right : Align.Left, "Coins")
            .Owner.Add<CoinsDisplay>();
        return purse;
    }
}
