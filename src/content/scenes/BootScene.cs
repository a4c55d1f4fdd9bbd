namespace Towerline.Content;

/// <summary>The first scene of every run. It brings up what outlasts all other scenes.</summary>
public static class BootScene
{
    public static void Build(World world)
    {
        world.Create("InitializeAds")
            .Add(new InitializeAds { privacyPolicyAddress = LinkSettings.Shipped.PrivacyPolicy });
        world.Spawn(StateObject.Template);
        world.Create("PolicyManager").Add<PolicyManager>();
        world.CreatePage("Canvas_Boot", PageOrder.Menu).AddBackdrop(1);
    }
}
