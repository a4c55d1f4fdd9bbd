/*
 * Builds four announcements on one page to the same pattern: a strip or label is made see-through
 * and given two clips, one to show it and one to clear it. The clips are static, so they are built
 * once and shared by each instance. The ClipPlayers are exposed for the HUD, which hands them to
 * PauseGame. The success sound is an object of its own, outside the page.
 */
namespace Towerline.Content;

/// <summary>
/// What a mission announces: its title, its end, and the respect and coins earned. Missions find these by name, so
/// their page is never hidden; each is see-through except while its clip plays.
/// </summary>
public sealed class MissionMessages
{
    const float BannerTop = 96;

    /// <summary>
    /// With these numbers the banner is opaque from 0.15, held until 3.0 and gone at 3.4. The
    /// length must exceed the delay by more than 0.55, or the opacity keys would fall out of order.
    /// </summary>
    static readonly Clip[] MissionClips = Announcement(PageClips.MissionMessage, PageClips.MissionMessageOff, 0, 3.4f);
    static readonly Clip[] CompletionClips =
        Announcement(PageClips.MissionComplete, PageClips.MissionCompleteOff, 0, 4);
    /// <summary>
    /// The delay is part of the 4 seconds and not added to them: the bar is opaque at 0.45, starts
    /// to fade at 3.6 and is gone at 4.
    /// </summary>
    static readonly Clip[] RespectClips = Announcement(PageClips.DisplayRespect, PageClips.RespectBarOff, 0.3f, 4);
    static readonly Clip[] CoinClips = Announcement(PageClips.CoinsAdded, PageClips.CoinsAddedOff, 0, 2.4f);

    readonly SceneObject page;

    public MissionMessages(World world)
    {
        page = world.CreatePage("Canvas_Messages", PageOrder.Hud);
        Mission = AddBanner(HudNames.MissionMessageUi, HudNames.MissionMessage, "MISSION", Theme.Amber, MissionClips);
        Completion = AddBanner(
            HudNames.MissionCompleteUi, HudNames.MissionCompleteMessage, "MISSION COMPLETE",
            Theme.Teal, CompletionClips);
        Respect = AddRespectBar();
        Coins = AddCoinsEarned();
        world.Create(HudNames.SuccessSound).Add(new SoundSource { Clip = Sounds.MissionSuccess });
    }

    public ClipPlayer Mission { get; }

    public ClipPlayer Completion { get; }

    public ClipPlayer Respect { get; }

    public ClipPlayer Coins { get; }

    /// <summary>A clip that pops its object up, holds it and fades it, and one that takes it away at once.</summary>
    static Clip[] Announcement(string name, string offName, float delay, float seconds) =>
    [
        new Clip(name, seconds)
            .Animate(Clip.Self, AnimatedProperty.Opacity,
                (delay, 0), (delay + 0.15f, 1), (seconds - 0.4f, 1), (seconds, 0))
            .Scale(Clip.Self,
                (delay, new Vector3(0.8f)), (delay + 0.16f, new Vector3(1.05f)), (delay + 0.3f, Vector3.One)),
        new Clip(offName, 0.02f).Animate(Clip.Self, AnimatedProperty.Opacity, (0, 0)),
    ];

    /// <summary>
    /// Fading the message out first matters because no clip has run yet; without it the message
    /// would be visible from the start.
    /// </summary>
    static ClipPlayer Animate(SceneObject message, Clip[] clips)
    {
        message.FadedOut();
        return message.Add(new ClipPlayer { Clips = clips });
    }

    /// <summary>
    /// Both banners take the same place, so they would cover each other if shown together. The
    /// label named textName starts empty, to be found by that name and filled in.
    /// </summary>
    ClipPlayer AddBanner(string name, string textName, string caption, Colour colour, Clip[] clips)
    {
        SceneObject banner = page.AddGlass(name, Slot.Top(0, BannerTop, 520, 84), 16);
        banner.AddPlate("Rule", Slot.Top(0, -2, 120, 5), colour, UiImage.Round);
        banner.AddLabel(caption, Slot.Row(14, 18), Theme.Caption.In(colour).Sized(15));
        banner.AddLabel("", Slot.Row(34, 38, 24), Theme.Heading.Sized(34), name: textName);
        return Animate(banner, clips);
    }

    ClipPlayer AddRespectBar()
    {
        // The banners end at 96 + 84 = 180 and this bar starts at 188, so it can be up together
        // with either of them.
        SceneObject pill = page.AddGlass(HudNames.RespectBar, Slot.Top(0, BannerTop + 92, 420, 38));
        pill.AddPicture(Icons.Star, Slot.Left(13, 0, 20, 20), Theme.Amber);
        pill.AddLabel("RESPECT", Slot.Left(40, 0, 80, 20), Theme.Caption.In(Theme.Paper), Align.Left);
        // The bar runs from 116 to 350 and the number's box starts at 420 - 16 - 50 = 354, so
        // neither can grow without moving the other.
        pill.AddBar("Bar", Slot.Left(116, 0, 234, 12), Theme.Amber).Owner.Add<RespectBarDisplay>();
        pill.AddLabel("", Slot.Right(16, 0, 50, 20), Theme.Strong.Sized(19), Align.Right).Owner.Add<RespectDisplay>();
        return Animate(pill, RespectClips);
    }

    ClipPlayer AddCoinsEarned()
    {
        // Worked out from the purse's own top and height, so the line stays 6 below the purse if
        // that is moved.
        Slot underPurse = Slot.TopLeft(Theme.Margin + 10, StatusPage.PurseTop + StatusPage.PillHeight + 6, 160, 30);
        TextStyle style = Theme.Heading.In(Theme.Amber) with { StandsAlone = true };
        return Animate(page.AddLabel("", underPurse, style, Align.Left, HudNames.CoinsAdded).Owner, CoinClips);
    }
}
