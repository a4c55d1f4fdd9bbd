/*
 * Fills one page with gauges, purse, boss bar and clock as it is constructed, and leaves their
 * values to the display components attached on the way. The hero must already carry a
 * PlayerStatus, which is handed to the health and stamina gauges. The clock has no such component
 * here; its text is exposed for other code to set.
 */
namespace Towerline.Content;

/// <summary>
/// The page that is up throughout play: health, stamina, respect and coins, the boss's bar and the clock.
/// </summary>
public sealed class StatusPage
{
    /// <summary>
    /// The vitals card is 82 high, so 90 leaves a gap of 8 above the purse. MissionMessages uses
    /// both values to place the coins earned.
    /// </summary>
    public const float PurseTop = Theme.Margin + 90, PillHeight = 32;

    const float VitalsWidth = 262;

    public StatusPage(SceneObject hero)
    {
        Page = hero.World.CreatePage(HudNames.InGameCanvas, PageOrder.Hud);
        AddVitals(hero.Get<PlayerStatus>());
        Page.AddPurse(Slot.TopLeft(Theme.Margin, PurseTop, 0, PillHeight));
        AddBossBar();
        Clock = AddClock();
    }

    public SceneObject Page { get; }

    /// <summary>The text that shows the time of day. The page is hidden in a pause, and this with it.</summary>
    public UiText Clock { get; }

    void AddVitals(PlayerStatus status)
    {
        SceneObject card = Page.AddGlass("Vitals", Slot.TopLeft(Theme.Margin, Theme.Margin, VitalsWidth, 82), 16);

        SceneObject AddGauge(
            string name, Texture icon, Colour colour, float middle, float thickness, float length = 204)
        {
            // Icon and bar are centred on the line at middle: for Health, at 19, the icon spans
            // 9.5 to 28.5 and the bar, 14 thick, spans 12 to 26.
            card.AddPicture(icon, Slot.TopLeft(13, middle - 9.5f, 19, 19), colour);
            return card.AddBar(name, Slot.TopLeft(42, middle - thickness / 2, length, thickness), colour).Owner;
        }

        AddGauge("Health", Icons.Heart, Theme.Danger, 19, 14).Add(new HealthDisplay { playerStatusScript = status });
        AddGauge("Stamina", Icons.Bolt, Theme.Teal, 41, 8).Add(new StaminaDisplay { playerStatusScript = status });
        // Shorter than the usual 204 to leave room for the number: the bar ends at 42 + 160 = 202
        // and the number's box starts at 262 - 16 - 40 = 206.
        AddGauge("Respect", Icons.Star, Theme.Amber, 63, 8, 160).Add<RespectBarDisplay>();
        card.AddLabel("", Slot.TopRight(16, 53, 40, 20), Theme.Strong.Sized(16), Align.Right)
            .Owner.Add<RespectDisplay>();
    }

    void AddBossBar()
    {
        SceneObject card = Page.AddGlass("BossBar", Slot.Top(0, Theme.Margin, 520, 62), 16).Hidden();
        card.AddPicture(Icons.Crown, Slot.TopLeft(16, 9, 22, 22), Theme.Danger);
        card.AddLabel("BOSS", Slot.TopRight(16, 10, 80, 22), Theme.Caption, Align.Right)
            .Owner.Add(new FixBuggyScreen { whichHUD = FixBuggyScreen.SmallText });
        SceneObject track =
            card.AddPlate("Track", Slot.Row(38, 13, 16), Colour.Black.WithAlpha(0.45f), UiImage.Round).Owner;
        // Sits on the page and not on the card, since the card starts hidden and the component
        // that is to show it must not be hidden with it.
        Page.Add(new BossHealthBarDisplay
        {
            bossHealthBar = card,
            bossNameLabel = card.AddLabel("", Slot.TopLeft(46, 10, 360, 22), Theme.Strong, Align.Left),
            healthValue = track.AddPlate("Fill", Slot.Whole, Theme.Danger, UiImage.Round).Shaded(0.78f),
        });
    }

    UiText AddClock()
    {
        const float Width = 92;
        // Starts 262 - 92 = 170 past the margin, which lines its right edge up with that of the
        // vitals card, on the same row as the purse.
        SceneObject pill =
            Page.AddGlass("Clock", Slot.TopLeft(Theme.Margin + VitalsWidth - Width, PurseTop, Width, PillHeight));
        pill.AddPicture(Icons.Clock, Slot.Left(9, 0, 16, 16), Theme.Amber);
        return pill.AddLabel("12:00", Slot.Inset(28, 0, 8, 0), Theme.Strong.Sized(18), name: "Time_Of_Day");
    }
}
