namespace Lanekeep.Client;

/// <summary>
/// Makes the scroll view on its object come to rest on whole cells of its content's grid. The object also needs a
/// <see cref="Group"/>; children named "Arrow_t" and "Arrow_b" show whether there is more above and below.
/// </summary>
public sealed class ScrollSnapY : Component
{
    // The arrows are laid out for a list with three rest positions.
    const int LastArrowIndex = 2;
    const float MillisecondsPerSecond = 1000;
    const float ArrivalTolerance = 0.001f;

    public int startingIndex;

    /// <summary>An endless list: after a snap, cells move from one end to the other.</summary>
    public bool wrapAround;

    public float lerpTimeMilliSeconds = 200;

    /// <summary>A drag further than this share of a cell changes the cell.</summary>
    public float triggerPercent = 5;

    /// <summary>A drag faster than this, in units a millisecond, changes the cell however short it is.</summary>
    public float triggerAcceleration = 1;

    ScrollView scrollRect = null!;
    Group canvasGroup = null!;
    GridLayout gridLayoutGroup = null!;
    SceneObject? arrow_t, arrow_b;
    float cellHeight;

    /// <summary>Counts on across wraps.</summary>
    int actualIndex;

    bool indexChangeTriggered;
    bool isLerping;
    bool wrapsAfterLerp;
    DateTime lerpStartedAt;
    float releasedY, targetY;

    public event Action? onLerpComplete;

    /// <summary>Raised with the cell whenever a snap or a jump has been decided, also when the cell stays.</summary>
    public event Action<int>? onRelease;

    /// <summary>The position in the content of the cell at the top of the view.</summary>
    public int CellIndex { get; set; }

    /// <summary>The cell at the top of the view, as it was numbered before any wrap.</summary>
    public int CurrentIndex => LayoutElementCount() is > 0 and var count ? (actualIndex % count + count) % count : 0;

    UiRect Content => scrollRect.Content;

    float ContentY
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    float RestY => CellIndex * cellHeight;

    IEnumerable<SceneObject> Cells =>
        Content.Object.Children.Where(child => child.GetComponent<LayoutElement>() is not null);

    public int LayoutElementCount() => Cells.Count();

    /// <summary>The last cell that can be at the top with a full view below it.</summary>
    public int CalculateMaxIndex() => LayoutElementCount() - (int)MathF.Floor(Rect.SizeDelta.Y / cellHeight);

    public void SnapToNext() => SnapToIndex(CellIndex + 1);

    public void SnapToPrev() => SnapToIndex(CellIndex - 1);

    /// <summary>Glides to a cell; when there is no such rest position, back to the current one.</summary>
    public void SnapToIndex(int newCellIndex)
    {
        wrapsAfterLerp = wrapAround && CalculateMaxIndex() > 0;
        Choose(newCellIndex, mayLeaveList: wrapsAfterLerp);
        StartLerping();
    }

    /// <summary>Jumps to a cell, if there is such a rest position.</summary>
    public void MoveToIndex(int newCellIndex)
    {
        Choose(newCellIndex, mayLeaveList: false);
        ContentY = RestY;
    }

    /// <summary>Inserts a cell at the top without moving the view.</summary>
    public void UnshiftLayoutElement(LayoutElement element)
    {
        element.Object.SetParent(Content.Object);
        element.Object.SiblingIndex = 0;
        SetContentSize(LayoutElementCount());
        Renumber(by: 1);
    }

    /// <summary>Destroys the first cell without moving the view.</summary>
    public void ShiftLayoutElement()
    {
        if (Cells.FirstOrDefault() is not { } first)
            return;

        first.DestroyNow();
        SetContentSize(LayoutElementCount());
        Renumber(by: -1);
    }

    protected override void OnCreated()
    {
        scrollRect = Object.Require<ScrollView>();
        scrollRect.Inertia = false;
        scrollRect.Bounded = false;
        scrollRect.Dragged += OnDrag;
        scrollRect.DragEnded += OnEndDrag;
        scrollRect.Wheeled += notches => SnapToIndex(CellIndex - Math.Sign(notches));
        canvasGroup = Object.Require<Group>();
        gridLayoutGroup = Content.Object.Require<GridLayout>();
        cellHeight = gridLayoutGroup.CellSize.Y;

        actualIndex = CellIndex = startingIndex;
        ContentY = RestY;
        SetContentSize(LayoutElementCount());
        if (startingIndex < LayoutElementCount())
            MoveToIndex(startingIndex);

        arrow_t = ObjectMgr.FindObject(Object, "Arrow_t", HideFind: true);
        arrow_b = ObjectMgr.FindObject(Object, "Arrow_b", HideFind: true);
        CheckArrow();
    }

    protected override void OnFixedStep()
    {
        if (!isLerping)
            return;

        var progress = (float)(SClock.UtcNow - lerpStartedAt).TotalMilliseconds / lerpTimeMilliSeconds;
        ContentY = progress < 1 ? float.Lerp(releasedY, targetY, MathF.Max(progress, 0)) : targetY;
        if (MathF.Abs(ContentY - targetY) < ArrivalTolerance)
            FinishLerping();
    }

    void Choose(int newCellIndex, bool mayLeaveList)
    {
        if (mayLeaveList || (newCellIndex >= 0 && newCellIndex <= CalculateMaxIndex()))
        {
            actualIndex += newCellIndex - CellIndex;
            CellIndex = newCellIndex;
        }

        onRelease?.Invoke(CellIndex);
    }

    void StartLerping()
    {
        releasedY = ContentY;
        targetY = RestY;
        lerpStartedAt = SClock.UtcNow;
        canvasGroup.TakesTouches = false;
        isLerping = true;
    }

    void FinishLerping()
    {
        ContentY = targetY;
        isLerping = false;
        canvasGroup.TakesTouches = true;
        onLerpComplete?.Invoke();
        if (wrapsAfterLerp)
            WrapElementAround();
        wrapsAfterLerp = false;
        CheckArrow();
    }

    void WrapElementAround()
    {
        var shown = Cells.Where(cell => cell.ActiveSelf);
        if (CellIndex <= 0)
        {
            shown.LastOrDefault()?.SiblingIndex = 0;
            Renumber(by: 1);
        }
        else if (CellIndex >= CalculateMaxIndex())
        {
            shown.FirstOrDefault()?.BringToFront();
            Renumber(by: -1);
        }
    }

    /// <summary>Keeps the view still while cells come or go above it.</summary>
    void Renumber(int by)
    {
        CellIndex += by;
        ContentY += by * cellHeight;
    }

    void OnDrag(PointerEvent pointer)
    {
        var speed = MathF.Abs(pointer.Delta.Y / (GameTime.Delta * MillisecondsPerSecond));
        if (float.IsFinite(speed) && speed > triggerAcceleration)
            indexChangeTriggered = true;
    }

    void OnEndDrag(PointerEvent pointer)
    {
        var changesCell = indexChangeTriggered || MathF.Abs(ContentY - RestY) / cellHeight * 100 > triggerPercent;
        indexChangeTriggered = false;
        if (!changesCell)
            StartLerping();
        else if (pointer.PressPosition.Y > pointer.Position.Y)
            SnapToPrev();
        else
            SnapToNext();
    }

    void SetContentSize(int elementCount) =>
        Content.Height = elementCount * cellHeight + gridLayoutGroup.Padding.Top + gridLayoutGroup.Padding.Bottom;

    void CheckArrow()
    {
        arrow_t?.SetActive(CellIndex != 0);
        arrow_b?.SetActive(CellIndex != LastArrowIndex);
    }
}
