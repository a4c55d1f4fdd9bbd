namespace Towerline.Content;

/// <summary>The scene that is played in.</summary>
public static class GameScene
{
    public static void Build(World world) => Build(world, City.Shipped);

    /// <summary>The same scene in another city, which shares the shipped one's start and mission spots.</summary>
    public static void Build(World world, City city)
    {
        city.BuildInto(world);
        world.Graphics.Water = city.Plan.Limits.Between(CityPlan.SeaFloor, CityPlan.WaterLevel);
        world.Graphics.Fog = true;
        ControlsPage controls = ControlsPage.Build(world);
        Hero hero = Hero.Build(world, CityPlan.Shipped.HeroStart, controls);
        var hud = new Hud(hero.Root, hero.Camera.Owner, controls);
        hero.ConnectTo(hud);
        CityVolumes.AddTo(hero, hud);
        StreetLife life = StreetLife.Build(hero, city.Plan);
        Renderer arrow = BossHunt.Build(hero, hud, controls, MissionSpots.Build(hero, hud));
        Daylight.Build(hud);
        Interiors.Build(hero, hud, controls, life, arrow);
    }
}
