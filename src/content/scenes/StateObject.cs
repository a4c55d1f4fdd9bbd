namespace Towerline.Content;

/// <summary>The object that holds progress and options. It takes its lasting name in its first frame.</summary>
public static class StateObject
{
    public static readonly ObjectTemplate Template = new("GameManager", root =>
    {
        root.Add<GameManager>();
        root.Add<AdsManagement>();
    });
}
