namespace Towerline.Content;

/// <summary>The title, and the offer to subscribe.</summary>
public static class IntroScene
{
    public static void Build(World world)
    {
        world.AddMenuEssentials();
        SceneObject page = world.CreateMenuPage("Canvas_Intro");
        page.AddBackdrop(1);
        page.Add(new SceneChangeTimer { Target_Scene = SceneNames.MainMenu });
        var prompt = page.Add(new SubscribeIntro { loadingCanvas = LoadingPage.Build(world), channelAddress = LinkSettings.Shipped.Channel });
        page.AddLabel("Towerline", Slot.Centre(0, 100, 600, 64), Theme.Title);
        page.AddButton("Subscribe", Slot.Centre(-130, 0, 240, 56), prompt.Subscribe);
        page.AddButton("Skip", Slot.Centre(130, 0, 240, 56), prompt.DontSubscribe, ButtonStyle.Primary);
    }
}
