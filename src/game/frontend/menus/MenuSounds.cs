namespace Towerline.Game;

/// <summary>The clicks of the pages. Every scene with a page has an object for each, found by its name.</summary>
public static class MenuSounds
{
    public const string Select = "SelectSound", Back = "BackSound", Buy = "BuySound", Wear = "WearSound";

    public static void PlayMenuSound(this World world, string name) => world.Find(name)?.Get<SoundSource>().Play();
}
