namespace Hurlbat.Desktop.Rendering;

/// <summary>How low and how high the scenery reaches, as the shadows of moving things need to know.</summary>
internal interface ISceneryHeights
{
    /// <summary>Metres. Nothing of the scenery lies lower.</summary>
    float Lowest { get; }

    /// <summary>
    /// The span of heights of the scenery above a part of the map, given by its two corners; null where there is none.
    /// </summary>
    (float Low, float High)? Under(Vector2 least, Vector2 most);
}
