namespace Towerline.Game;

/// <summary>One flag that takes the hero's controls away and gives them back.</summary>
public sealed class FreezePlayer : Behaviour
{
    public bool playerFrozen;

    /// <summary>The on-screen stick and buttons.</summary>
    public SceneObject walkRegion = null!, allButtons = null!;

    public bool setPlayerFreeze, setPlayerUnFreeze;

    protected override void FrameStep()
    {
        if (Rises(playerFrozen, ref setPlayerFreeze))
            SwitchControls(on: false);
        if (Rises(!playerFrozen, ref setPlayerUnFreeze))
            SwitchControls(on: true);
    }

    void SwitchControls(bool on) =>
        Get<CharacterCapsule>().Enabled = Get<PlayerController>().Enabled = walkRegion.Active = allButtons.Active = on;
}
