namespace Towerline.Game;

/// <summary>
/// Leaves the boot scene: a first launch goes by the policy page, which counts as seen once the main menu is reached.
/// </summary>
public sealed class PolicyManager : Behaviour
{
    public int seenPolicyMessage;
    public float policyLoadTime = 0.3f;
    public bool discoveredPolicy;

    // Anything but 1 counts as unseen: a damaged save must not leave the game in its boot scene for ever.
    protected override void StartStep() =>
        seenPolicyMessage = SavedKeys.GetInt(SavedKeyNames.SeenPolicyMessage) == 1 ? 1 : 0;

    protected override void FrameStep()
    {
        if (discoveredPolicy)
            WaitForMainMenu();
        else if (!Time.RunDown(ref policyLoadTime))
            LeaveBootScene();
    }

    void LeaveBootScene()
    {
        if (seenPolicyMessage == 1)
        {
            World.LoadScene(SceneNames.Intro);
            return;
        }
        Owner.Persistent = true;
        World.LoadScene(SceneNames.PolicyInfo);
        discoveredPolicy = true;
    }

    void WaitForMainMenu()
    {
        if (World.SceneName != SceneNames.MainMenu)
            return;
        SavedKeys.SetInt(SavedKeyNames.SeenPolicyMessage, seenPolicyMessage = 1);
        Owner.Remove();
    }
}
