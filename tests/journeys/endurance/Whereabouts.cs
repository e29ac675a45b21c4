using System.Diagnostics;

namespace Lanekeep.Journeys;

/// <summary>
/// Tells a trap from a stay. The player gets somewhere by reaching another scene, another step of a tutorial, or the
/// lobby's home tab with nothing in front of it.
/// </summary>
sealed class Whereabouts
{
    const float TiresomeSeconds = 30;
    const float MenuLimit = 240;
    const float BattleLimit = 480;

    /// <summary>However fast the game runs, a busy machine's server gets this long to move things on.</summary>
    static readonly TimeSpan LeastRealLimit = TimeSpan.FromSeconds(20);

    readonly Stopwatch _realStay = Stopwatch.StartNew();
    (string Scene, int? BattleStep, int? LobbyStep) _place;
    float _arrival;

    /// <summary>The player has been here long enough to look for the way out.</summary>
    public bool IsTiresome => !Commander.CanFight && Stay > TiresomeSeconds;

    float Stay => GameTime.RealNow - _arrival;

    /// <summary>The scene, and the class of each screen and popup that is shown.</summary>
    public static IEnumerable<string> Sights() => Scenes.FindAll<Component>()
        .Select(component => component.GetType().Name)
        .Where(name => name.StartsWith("UI", StringComparison.Ordinal))
        .Append($"\"{Scenes.ActiveName}\"");

    public void ThrowIfTrapped()
    {
        var place =
            (Scenes.ActiveName, Tutorial.instance.OrNull()?._idxTutorial, TutorialLobby.instance.OrNull()?._idx);
        if (place != _place || HeadlessHost.FindTappable("BtnBattle") is not null)
        {
            (_place, _arrival) = (place, GameTime.RealNow);
            _realStay.Restart();
        }

        float limit = GameMgr.Existing?._eScene == GameMgr.eTypeScene.E_GAME ? BattleLimit : MenuLimit;
        if (Stay > limit && _realStay.Elapsed > LeastRealLimit)
            throw new JourneyException($"The player has found no way out of this screen in {Stay:F0} s.");
    }
}
