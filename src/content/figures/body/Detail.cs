namespace Towerline.Content;

/// <summary>How many triangles a figure is given: the distant form, the crowd's near form, or the hero's.</summary>
public enum Detail
{
    Coarse,
    Near,
    Fine,
}
