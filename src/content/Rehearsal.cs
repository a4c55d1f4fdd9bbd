namespace Towerline.Content;

/// <summary>
/// Plays a moment of the menu, the city and a fight in a world that nobody sees, so that their models and clips are
/// made and their code compiled before the player gets there. For another thread, while the first pages are up.
/// </summary>
public static class Rehearsal
{
    /// <summary>Larger pictures are the backdrops of pages, which can afford to wait.</summary>
    const int LargestIcon = 512;

    /// <param name="cityShows">Is told of the textures that play in the city may call for at any moment.</param>
    public static void Run(Action<Texture> cityShows)
    {
        var world = new World(ShippedGame.Setup with { Ads = _ => new NoAds() });
        foreach (string scene in new[] { ShippedGame.FirstScene, SceneNames.MainMenu, SceneNames.Game })
        {
            world.LoadScene(scene);
            do
                world.RunFrame(Clock.PhysicsStepSeconds);
            while (!world.IsFitToShow);
        }
        Report(world, cityShows);
        Fight(world);
        Report(world, cityShows);
        foreach (FigureLook look in Townsfolk.Pedestrians)
        {
            _ = (look.Mesh, look.CoarseMesh);
            cityShows(look.Texture);
        }
        foreach (PaintedTexture portrait in SuitCards.Portraits.Concat(RecordPages.BossPortraits))
            portrait.Paint();
    }

    static void Fight(World world)
    {
        SceneObject hero = world.Find(ObjectNames.Player)!;
        EnemyAI[] gang =
        [
            .. Criminals.Unarmed.Concat(Criminals.Melee).Concat(Criminals.Firearm).Select((criminal, place) =>
                world.Spawn(criminal, hero.Position + hero.Forward * (1.5f * place + 1)).Get<EnemyAI>()),
        ];
        Mash(world, Buttons.Fire1, times: 6);
        gang[0].health = 0;
        Mash(world, Buttons.Jump, times: 1);
        Mash(world, Buttons.RopeSwing, times: 2);
    }

    static void Mash(World world, string button, int times)
    {
        for (int stroke = 1; stroke <= 2 * times; stroke++)
        {
            world.Input.SetAxis(button, stroke % 2);
            world.RunFrame(Clock.LongestFrameSeconds);
        }
    }

    static void Report(World world, Action<Texture> shows)
    {
        IEnumerable<Texture?> textures = world.Roots.SelectMany(root => root.Tree()).SelectMany(item => item.Components)
            .SelectMany(component => component switch
            {
                Renderer renderer => [renderer.Texture ?? renderer.Material.Texture, renderer.Material.Glow],
                ParticleEffect effect => [effect.Style.Texture],
                UiImage { Texture.Width: <= LargestIcon } image => [image.Texture],
                _ => Array.Empty<Texture?>(),
            });
        foreach (PaintedTexture texture in textures.OfType<PaintedTexture>().Distinct())
            shows(texture);
    }
}
