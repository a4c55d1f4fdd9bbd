/*
 * Loads the intro scene or opens the privacy policy link, each straight from its button.
 */
namespace Towerline.Game;

/// <summary>The policy page's two buttons.</summary>
public sealed class BetaToIntro : Behaviour
{
    public string privacyPolicyAddress = "";

    public void StartBeta() => World.LoadScene(SceneNames.Intro);

    public void ViewPrivacyPolicy() => World.Device.OpenLink(privacyPolicyAddress);
}
