namespace Towerline.Game;

/// <summary>
/// The game's progress and options for a whole run. It makes its object the persistent
/// <see cref="ObjectNames.GameManager"/>, so the object must be authored under another name.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public bool managerStarted;

    protected override void StartStep()
    {
        LoadProgress();
        LoadOptions();
        introAdsPlayed = SavedKeys.GetInt(SavedKeyNames.IntroAdsPlayed);
    }

    protected override void FrameStep()
    {
        DrawBoss();
        BecomeTheStateObject();
        ApplyQuality();
        DeriveMusicVolume();
        CapRespect();
        PaceAds();
    }

    void BecomeTheStateObject()
    {
        if (managerStarted)
            return;
        if (World.Find(ObjectNames.GameManager).Exists())
        {
            Owner.Remove();
            return;
        }
        Owner.Name = ObjectNames.GameManager;
        Owner.Persistent = true;
        managerStarted = true;
    }
}
