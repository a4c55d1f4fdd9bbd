/*
 * Writes a text into a HUD label and plays the clip that goes with it, so that a mission can
 * report its start, success and coins or stop its music through World alone. Each HUD object is
 * looked up by name at the call, and one that isn't found is skipped.
 */
namespace Towerline.Game;

/// <summary>The HUD's mission messages, which missions reach by name.</summary>
static class MissionNews
{
    extension(World world)
    {
        public void AnnounceMission(string text) =>
            world.Announce(HudNames.MissionMessage, text, HudNames.MissionMessageUi, PageClips.MissionMessage);

        public void AnnounceSuccess(string text)
        {
            world.Announce(HudNames.MissionCompleteMessage, text, HudNames.MissionCompleteUi,
                PageClips.MissionComplete);
            world.Find(HudNames.SuccessSound)?.Get<SoundSource>().Play();
        }

        public void AnnounceCoins(int coins) =>
            world.Announce(HudNames.CoinsAdded, $"+ {coins}", HudNames.CoinsAdded, PageClips.CoinsAdded);

        public void StopMissionMusic() => world.Find(HudNames.MissionMusic)?.Get<SoundSource>().Stop();

        // Label and clip player are looked up apart, so the clip still plays when the label isn't
        // found.
        void Announce(string label, string text, string player, string clip)
        {
            world.Find(label)?.Get<UiText>().Text = text;
            world.Find(player)?.Get<ClipPlayer>().Play(clip);
        }
    }
}
