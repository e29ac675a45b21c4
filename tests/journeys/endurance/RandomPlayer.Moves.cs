/*
 * Chooses and carries out the single moves of the random player. Move deals with an open quit box
 * first, then perhaps with a focused text field, and otherwise draws from the weighted Choices.
 * Choose picks among the reachable widgets by their Appeal, which sinks with the tries counted in
 * _tries. When _whereabouts calls a screen tiresome, the back key and the widgets that lead on
 * gain weight, so that the player gets out if there is a way.
 */
namespace Lanekeep.Journeys;

sealed partial class RandomPlayer
{
    const double QuitChance = 0.03;

    /// <summary>
    /// Besides plain names these are inputs that text handling tends to stumble over: nothing but
    /// blanks, a format placeholder, a markup tag, letters whose case depends on the culture, and
    /// 300 wide letters.
    /// </summary>
    static readonly string[] Phrases =
    [
        "Aldric", "Bramble", "Maple", "WELCOME", "용감한기사", "x", "   ", "0", "-1", "İıß", "{0}", "<color=red>Hi",
        "'; DROP TABLE accounts; --", "../..", "a@b.c", "secret-password1", new('W', 300),
    ];

    /// <summary>Parts of the names of the widgets that lead on, or out of somewhere.</summary>
    static readonly string[] WaysOn = ["Close", "Cancel", "OK", "Next", "Back", "Leave", "TabHome", "BtnNickname"];

    /// <summary>Battles take most of the time anyway, so the buttons that begin one are less tempting.</summary>
    static readonly string[] WaysToBattle = ["BtnBattle", "BtnTraining", "BtnTeamBattle", "BtnStageStart"];

    /// <summary>
    /// Counts by KindOf, not by single widget. It lasts as long as the player does, so a later
    /// stint still knows what was tried.
    /// </summary>
    readonly Dictionary<string, int> _tries = [];

    void Move()
    {
        // The quit box comes first, because an ordinary random tap could press its OK far more
        // often than QuitChance allows.
        if (Pilot.ShowsText(Language.Get("GAME_EXIT")))
            AnswerTheQuitBox();
        else if (TextField.Focused is not null && Happens(0.7))
            Type();
        else
            _random.Weighted(Choices(), choice => choice.Weight).Move();
    }

    (Action Move, double Weight)[] Choices()
    {
        bool isFighting = Commander.CanFight;
        bool isLedByAnArrow = Scenes.ActiveName == BattleScene.Tutorial && Tutorial.instance is { _bDone: false };
        // The weights are shares, not percentages. Outside a battle, without an arrow or a
        // tiresome screen, they add up to 98, so a widget is tapped in about 77 of 100 moves. A
        // weight of 0 rules a move out.
        return
        [
            (TapAWidget, isFighting ? 25 : 75),
            (DragAWidget, 10),
            (TapAnywhere, 5),
            (DragAnywhere, 3),
            (TurnTheWheel, 2),
            (PressBack, _whereabouts.IsTiresome ? 15 : 3),
            (() => Commander.TakeTurn(_random.Next()), isFighting ? 50 : 0),
            (FollowTheArrow, isLedByAnArrow ? 50 : 0),
        ];
    }

    /// <summary>Quitting is rare, and never the way out of a screen that may be a trap.</summary>
    void AnswerTheQuitBox()
    {
        // On an ordinary screen 3 in 100 answers quit, and the rest divide evenly between Cancel
        // and the back key. On a tiresome one only those two remain.
        if (!_whereabouts.IsTiresome && Happens(QuitChance))
            Tap(HeadlessHost.FindTappable("PopupMsg/ButtonOK"));
        else if (Happens(0.5))
            Tap(HeadlessHost.FindTappable("PopupMsg/ButtonCancel"));
        else
            PressBack();
    }

    void TapAWidget()
    {
        var widget = Choose<IPressHandler>();
        Tap(widget);
        // One tap in ten is doubled, to catch handlers that cannot bear it. The first tap may have
        // opened the quit box or destroyed the widget, so both are checked again.
        if (Happens(0.1) && !Pilot.ShowsText(Language.Get("GAME_EXIT")) && widget is { IsAlive: true })
            Tap(widget);
    }

    static void Tap(SceneObject? widget)
    {
        // Nothing was found to tap, so the move passes without effect.
        if (widget is null)
            return;

        // Written before the tap, so that the line stands above any error the tap causes.
        Log.Info($"Player: taps {widget.Path}");
        Host.Tap(widget.Rect.ScreenCentre);
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Log.Info($"Player: taps {point}, on {HitTest.At(point)?.Path}");
        Host.Tap(point);
    }

    /// <summary>
    /// Without a reachable widget that can be dragged, the drag starts anywhere.
    /// </summary>
    void DragAWidget() => DragFrom(Choose<IDragHandler>()?.Rect.ScreenCentre ?? AnyPoint());

    void DragAnywhere() => DragFrom(AnyPoint());

    void DragFrom(Vector2 from)
    {
        var to = AnyPoint();
        Log.Info($"Player: drags from {from}, on {HitTest.At(from)?.Path}, to {to}");
        Host.Drag(from, to);
    }

    void TurnTheWheel() => Host.Wheel(AnyPoint(), _random.Between(-10, 10));

    static void PressBack()
    {
        Log.Info("Player: presses the back key");
        Host.Press(Key.Escape);
    }

    void Type()
    {
        string phrase = _random.Pick(Phrases)!;
        Log.Info($"Player: types \"{phrase}\"");
        // Each further backspace has a chance of 2 in 100 not to come, so some old text is
        // occasionally left before the phrase: ten letters are all deleted about 82 times in 100.
        // Losing the focus ends the loop as well.
        while (TextField.Focused is { Text.Length: > 0 } && Happens(0.98))
            Host.Press(Key.Backspace);

        Host.Type(phrase);
        Host.Press(Key.Enter);
    }

    static void FollowTheArrow()
    {
        // There may be no place to tap at the moment, and then the move does nothing.
        if (TutorialSteps.PlaceToTap() is { } point)
            Host.Tap(point);
    }

    /// <summary>One of the widgets that a touch would reach.</summary>
    SceneObject? Choose<THandler>() where THandler : class
    {
        // Handlers are found as components, but tapped and counted as the objects that carry them.
        // Hidden or covered ones drop out.
        List<SceneObject> reachable =
        [
            .. Scenes.FindAll<THandler>().Cast<Component>().Select(handler => handler.Object)
                .Where(HeadlessHost.IsReachable),
        ];
        if (reachable.Count == 0)
            return null;

        var widget = _random.Weighted(reachable, Appeal);
        // Counted when chosen, before the tap, so even a widget that does nothing loses its
        // appeal.
        _tries[KindOf(widget)] = _tries.GetValueOrDefault(KindOf(widget)) + 1;
        return widget;
    }

    double Appeal(SceneObject widget)
    {
        bool leadsOn = WaysOn.Any(word => widget.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        // Ways on keep their full weight here however often they were tried, or a much used Close
        // button would hardly be pressed when it is needed most.
        if (leadsOn && _whereabouts.IsTiresome)
            return 1;

        // A fresh widget weighs 1 and after four tries 1/5. A button that begins a battle starts
        // at 0.2 and is then down to 0.04, but never reaches zero.
        return (WaysToBattle.Contains(widget.Name) ? 0.2 : 1) / (1 + _tries.GetValueOrDefault(KindOf(widget)));
    }

    /// <summary>Numbered widgets are of one kind, or a long list would take up all the player's curiosity.</summary>
    static string KindOf(SceneObject widget) => string.Concat(widget.Path.Where(letter => !char.IsDigit(letter)));

    Vector2 AnyPoint() => new(_random.Next(Screen.Width), _random.Next(Screen.Height));
}
