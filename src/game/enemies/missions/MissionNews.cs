namespace Towerline.Game;

/// <summary>The HUD's mission messages, which missions reach by name.</summary>
static class MissionNews
{
    extension(World world)
    {
        public void AnnounceMission(string text) =>
            world.Announce(HudNames.MissionMessage, text, HudNames.MissionMessageUi, PageClips.MissionMessage);

        public void Announce(string label, string text, string player, string clip)
        {
            world.Find(label)?.Get<UiText>().Text = text;
            world.Find(player)?.Get<ClipPlayer>().Play(clip);
        }

        public void StopMissionMusic() => world.Find(HudNames.MissionMusic)?.Get<SoundSource>().Stop();
    }
}
