namespace Lanekeep.Client;

/// <summary>
/// Plays one figure's frames on every sprite renderer of its object and below. It has no clock of its own: its
/// controller advances it. A new animation or direction shows when the current frame ends.
/// </summary>
public sealed class UnitAniControl : Component
{
    /// <summary>The unit or castle part whose tables it plays.</summary>
    public int _unitId;

    /// <summary>The play rate; at 1 the frame times are seconds.</summary>
    public float _aniSpeed = 1;

    /// <summary>How much faster than the walk the dash is played.</summary>
    public float _aniDashSpeed = 1;

    /// <summary>Whether each <see cref="AniType"/> starts again at its end.</summary>
    public readonly bool[] _aniloop = [true, true, false, true];

    readonly UnitAniMgr _unitAniMgr = UnitAniMgr.Instance;
    List<DBUnitAniInfoTable.Row> _listAniTable = [];
    List<float[]> _animations = [];
    float[] _listFrameTime = [];
    List<Sprite> _listTextureInfo = [];
    List<SpriteRenderer>? _charAni;
    int _startAniTableIndex;
    bool _flip;
    int _nowFrameIndex;
    float _nowAniTime;
    bool _endFrame;

    public AniDir _direction { get; private set; }

    public AniType _anitype { get; private set; }

    bool Loops => _aniloop[(int)_anitype];

    /// <summary>Binds the player to a unit or, with <paramref name="tower"/>, a castle part, and shows it.</summary>
    public void InitAniInfo(int unitid, AniDir direction, AniType anitype, bool tower)
    {
        _unitId = unitid;
        _direction = direction;
        var rows = (tower ? _unitAniMgr.TowerAniTable : _unitAniMgr.AniTable).GetValueOrDefault(unitid);
        var animations = (tower ? _unitAniMgr.TowerAniFrameList : _unitAniMgr.AniFrameList).GetValueOrDefault(unitid);
        if (rows is null || animations is null)
        {
            Log.Error($"\"{Object.Path}\" plays the figure {unitid}, which the animation tables lack.");
            return;
        }

        _unitAniMgr.InitTexture(unitid, rows);
        _listAniTable = rows;
        _animations = animations;
        _listTextureInfo = _unitAniMgr.DicTextureInfo[rows[0].TextureIndex];
        _aniSpeed = 1;
        Choose(anitype);
        Restart();
        SetAniImage();
    }

    /// <summary>
    /// Changes the animation. A loop that is playing goes on, and so does any if the figure lacks this.
    /// </summary>
    public void SetAniType(AniType anitype, bool restart)
    {
        if ((anitype == _anitype && Loops) || !Choose(anitype))
            return;

        if (_nowFrameIndex >= _listFrameTime.Length)
            _nowFrameIndex = 0;
        if (restart)
            Restart();
    }

    public void SetDirection(AniDir anidir, bool restart)
    {
        if (anidir != _direction)
        {
            _direction = anidir;
            ChooseRow();
        }

        if (restart)
            Restart();
    }

    /// <summary>Shows a castle part at a damage step.</summary>
    public void SetTowerAniType(int step)
    {
        if (Choose((AniType)step))
            _nowFrameIndex = 0;
    }

    /// <summary>Lets time pass, for one frame at most. An animation that does not loop gives way to idling.</summary>
    public void FrameUpdate(float frametime) => Advance(frametime, idlesAtEnd: true);

    /// <summary>As <see cref="FrameUpdate"/>, but an animation that has ended holds its first frame.</summary>
    public void CastleFrameUpdate(float frametime) => Advance(frametime, idlesAtEnd: false);

    public void SetAniImage()
    {
        int position = _startAniTableIndex + _nowFrameIndex;
        if (position >= _listTextureInfo.Count)
            _nowFrameIndex = 0;

        var sprite = _listTextureInfo.ElementAtOrDefault(position);
        foreach (var renderer in _charAni ??= Object.GetComponentsInChildren<SpriteRenderer>())
        {
            renderer.Sprite = sprite ?? renderer.Sprite;
            renderer.FlipX = _flip;
        }
    }

    void Advance(float seconds, bool idlesAtEnd)
    {
        if (!IsRunning)
            return;

        _nowAniTime += _aniSpeed * seconds;
        if (_nowFrameIndex >= _listFrameTime.Length || _nowAniTime <= _listFrameTime[_nowFrameIndex])
            return;

        if (!_endFrame && ++_nowFrameIndex >= _listFrameTime.Length)
            Finish(idlesAtEnd);
        SetAniImage();
    }

    void Finish(bool idlesAtEnd)
    {
        if (Loops)
        {
            Restart();
            return;
        }

        _nowFrameIndex = 0;
        _endFrame = true;
        if (idlesAtEnd)
            SetAniType(AniType.Idle, restart: true);
    }

    void Restart()
    {
        _nowFrameIndex = 0;
        _nowAniTime = 0;
        _endFrame = false;
    }

    bool Choose(AniType anitype)
    {
        if ((int)anitype >= _animations.Count)
            return false;

        _anitype = anitype;
        _listFrameTime = _animations[(int)anitype];
        ChooseRow();
        return true;
    }

    void ChooseRow()
    {
        foreach (var row in _listAniTable)
        {
            if (row.UnitIndex == _unitId && row.Direction == (int)_direction && row.AniType == (int)_anitype)
                (_startAniTableIndex, _flip) = (row.StartTextureIndex, row.Flip == 1);
        }
    }
}
