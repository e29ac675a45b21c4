namespace Lanekeep.Client;

/// <summary>
/// A zone of the field that stands for one route. Zones are laid out as the even seats see the map and never turn;
/// each works out what its route is called from the player's own seat.
/// </summary>
public sealed class CheckLineControl : BattleControl
{
    public const int GroundLayer = 11;

    /// <summary>The zones of a team map through which spells are aimed. They cover every road.</summary>
    public const int SpellLayer = 16;

    public const float RayLength = 100;

    /// <summary>The even seat whose castle stands at the bottom right of a team map.</summary>
    public const int RightSeat = 2;

    const int LastSeat = 3;

    public enum eTypeLocation
    {
        /// <summary>A route of the team's left player.</summary>
        E_LEFT,

        /// <summary>A route of the team's right player.</summary>
        E_RIGHT,
        E_SPELL,
    }

    public eTypeLocation _eLocation;

    /// <summary>The highlight that shows this route. It changes when a fallen castle opens a shortcut.</summary>
    public int _effectIndex;

    public int _idxSpawn;

    /// <summary>The seat whose route a spell follows.</summary>
    public int _idxUser;

    /// <summary>Where the route starts on the screen.</summary>
    public Vector3 _posSpawn;

    public int EffectIndex => _effectIndex;

    /// <summary>On a team map, the player sees the own castle at the bottom left.</summary>
    public static bool PlaysLeft => Battle._teamID is 0 or LastSeat;

    /// <summary>Which entries of a team map are the player's own.</summary>
    public static eTypeLocation OwnLocation => PlaysLeft ? eTypeLocation.E_LEFT : eTypeLocation.E_RIGHT;

    /// <summary>The zone of a layer under a screen point.</summary>
    public static CheckLineControl? At(Vector2 screenPoint, int layer) =>
        BoxCollider.Cast(Camera.View.ScreenToRay(screenPoint), RayLength, 1 << layer)
            ?.Object.GetComponent<CheckLineControl>();

    /// <summary>The route's spawn index, or -1 while the tutorial wants another route or none.</summary>
    public int getSpawnIdx()
    {
        if (Battle._bTutorial && Tutorial.instance is { _bDone: false } tutorial)
            return SpawnIdxOfTutorialStep(tutorial._idxTutorial) == _idxSpawn ? _idxSpawn : -1;

        return _idxSpawn;
    }

    public int getUserIdx() => _idxUser;

    /// <summary>The one route that a step of the tutorial accepts, or -1.</summary>
    public static int SpawnIdxOfTutorialStep(int step) => step switch
    {
        20 or 33 or 112 => 0,
        26 or 28 or 108 => 1,
        _ => -1,
    };

    protected override void OnCreated()
    {
        if (!Battle._b2vs2)
        {
            _idxUser = Battle._teamID == 1 ? 1 : 0;
            _posSpawn = StartOfRoute(seat: 0);
        }
        else if (_eLocation != eTypeLocation.E_SPELL)
        {
            _posSpawn = StartOfRoute(_eLocation == eTypeLocation.E_LEFT ? 0 : RightSeat);
            if (_eLocation != OwnLocation && Object.Layer != SpellLayer)
                Object.GetComponentsInChildren<BoxCollider>().ForEach(box => box.Remove());
        }
        else if (Battle.IsViewTurned)
        {
            _idxUser = LastSeat - _idxUser;
        }
    }

    Vector3 StartOfRoute(int seat) =>
        BattleMap.Graph.GetSpawnRoute(seat, _idxSpawn)?.Srt.Pos is { } start
            ? new Vector3(start.x, 0, start.z)
            : default;
}
