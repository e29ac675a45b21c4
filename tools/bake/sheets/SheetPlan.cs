namespace Lanekeep.Bake;

/// <summary>What the sheet of a unit or castle part holds, and in which order.</summary>
sealed class SheetPlan
{
    public const int Directions = 16;

    const int Top = 9;
    const int DamageSteps = 4;
    const float DefaultDensity = 120;

    /// <summary>Troops are drawn smaller than they are modelled, or a crowd of them would hide each other.</summary>
    const float TroopScale = 0.76f;

    public SheetPlan(FigureLibrary library, Statement declaration)
    {
        Declaration = declaration;
        Id = (int)declaration.Require("id", 1)[0];
        IsFixed = declaration.Has("fixed");
        Animations = [Animation.Idle, Animation.Walk, Animation.Attack];
        if (IsFixed)
            Animations = [.. Enumerable.Range(0, DamageSteps).Select(Animation.Damage)];
        else if (declaration.Child("skill") is not null)
            Animations.Add(Animation.Skill);
        Build = state => Assembler.Build(library, declaration, state);
    }

    public Statement Declaration { get; }

    /// <summary>Also the key of the sheet.</summary>
    public int Id { get; }

    public string Name => Declaration.Name;

    /// <summary>A castle's body or flag: the same in every direction, with a loop for each damage step.</summary>
    public bool IsFixed { get; }

    public List<Animation> Animations { get; }

    public Func<int, Figure> Build { get; }

    public float PixelsPerWorldUnit => Declaration.Number("density", DefaultDensity);

    /// <summary>The figure's size on the field, against that of its model.</summary>
    public float FieldScale => Declaration.Keyword == "unit" && !Declaration.Has("fullsize") ? TroopScale : 1;

    /// <summary>The directions that are drawn, from 1 (down) by the left to 9 (up); the others mirror them.</summary>
    public int DrawnDirections => IsFixed ? 1 : Top;

    public string TableName =>
        Declaration.Words.FirstOrDefault(word => word.StartsWith("table=", StringComparison.Ordinal))?.Split('=')[1]
        ?? $"DB{Name}Ani";

    /// <summary>Every frame in the order of the sheet.</summary>
    public IEnumerable<(Animation Animation, int Direction, int Frame)> Frames =>
        from animation in Animations
        from direction in Enumerable.Range(1, DrawnDirections)
        from frame in Enumerable.Range(0, animation.Phases.Length)
        select (animation, direction, frame);

    public (int Drawn, bool Flip) SourceOf(int direction) =>
        IsFixed ? (1, false) : direction > Top ? ((2 * Top) - direction, true) : (direction, false);

    public Camera CameraFor(int direction) =>
        Camera.Battle(-360f / Directions * (direction - 1), PixelsPerWorldUnit * FieldScale) with
        {
            CastsShadows = IsFixed,
        };

    public string SpriteName(Animation animation, int direction, int frame) =>
        $"{Name.ToLowerInvariant()}_{animation.Tag}{direction}_{frame}";
}
