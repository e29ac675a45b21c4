namespace Lanekeep.Bake;

public enum Finish
{
    Matte,

    /// <summary>Has a highlight and mirrors the sky.</summary>
    Metal,

    /// <summary>Has a small highlight, like wet skin or lacquer.</summary>
    Gloss,

    /// <summary>Painted on: no line is drawn round it.</summary>
    Flat,

    /// <summary>Shines by itself.</summary>
    Glow,

    /// <summary>Shines and has no outline: the trail of a blade, a flash.</summary>
    Light,

    Bricks,
    Planks,
    Tiles,
}
