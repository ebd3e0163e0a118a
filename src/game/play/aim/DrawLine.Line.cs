namespace Tumblewick;

// The look of the aim line and of the effects along it.
public sealed partial class DrawLine
{
    private const int LinesPerSegment = 3;
    private const float LineDepth = 102f;

    /// <summary>How far below the wall point the line after the bounce begins.</summary>
    public const float BounceDrop = 0.05f;
    private const float TextureLength = GameConstants.DrawLineImgPix * GameConstants.UnitsPerPixel;
    private const float LeastTiling = 0.2f;
    private const string RetreatClip = "ball_retreat_02";

    private static readonly Color PlainLineColor = new(0.35f, 0.35f, 0.35f);
    private static readonly Color _assColor = Color.Hex("#9f9f9f");

    /// <summary>The main, help and assist line of the first segment, then the same for the segment after the bounce.</summary>
    public required LineRenderer[] _lightArr;

    /// <summary>The effect at the wall.</summary>
    public required Node _centerAddonEff;

    /// <summary>The effect at the end of the line.</summary>
    public required Node _endAddonEff;

    /// <summary>The ring around the launcher's ball, with the sprites "glow" and "bianyuan".</summary>
    public required Template _aimAtBallEffPrefab;

    /// <summary>Where the line ended when it was last hidden.</summary>
    public Vector3 endEffPos = NoTarget;

    /// <summary>Another set of textures for the first three lines, to compare with the usual one.</summary>
    public Sprite[] _testTexture = [];

    public Sprite[] _normalTexture = [];

    /// <summary>A marker to place while looking into an aim.</summary>
    public Template? testObj;

    private bool _isNormal = true;
    private bool _isHideLighting;

    /// <summary>The colour that the main lines have.</summary>
    private Color col;

    private Node? _aimAtBallEffObj;

    /// <summary>The animator of the ball that is being aimed.</summary>
    private Animator? curCatapultAni;

    /// <summary>The sprites of the ring, each with the opacity that it is tinted at; none means the tint's own.</summary>
    private readonly List<(SpriteRenderer Sprite, float? Alpha)> _aimAtSprites = [];

    /// <summary>For each line its widths and scroll speeds.</summary>
    private float[][] LineSettings => field ??=
        [Tuning.line1_paras, Tuning.line2_paras, Tuning.line3_paras, Tuning.line4_paras, Tuning.line5_paras, Tuning.line6_paras];

    public void HideLine()
    {
        if (_isHideLighting)
        {
            return;
        }

        _isHideLighting = true;
        ShowLauncherGlow(false);
        ShowCenterAddonEff(false);
        endEffPos = _endAddonEff.Position;
        _endAddonEff.Active = false;
        HideTailBall();
        SetAimAtBallEffect(false);
        foreach (var line in _lightArr)
        {
            line.PointCount = 0;
        }
    }

    /// <summary>Lets the launcher's ball settle back after an aim.</summary>
    public void RebackBallPreShotEff()
    {
        if (curCatapultAni.Exists() && curCatapultAni.Has(RetreatClip))
        {
            curCatapultAni.Play(RetreatClip);
        }

        curCatapultAni = null;
    }

    public void ChangeLightMainTex()
    {
        _isNormal = !_isNormal;
        foreach (var (line, texture) in _lightArr.Take(LinesPerSegment).Zip(_isNormal ? _normalTexture : _testTexture))
        {
            line.Material.Texture = texture;
        }
    }

    public void AddTestObj(Vector3 pos) => testObj?.Instantiate(pos);

    private static Color ColorOr(string? text, Color otherwise) => Color.TryParse(text, out var color) ? color : otherwise;

    private static Color GetLineHelpColor() => ColorOr(Controller.CatapultBall?.itemKind.ballLine_HelpLineColor, Color.White);

    private static void ShowLauncherGlow(bool isShow)
    {
        Controller.boxCatapultEff.Active = isShow;
        Controller.boxCatapultEff_disappear.Active = !isShow;
    }

    private static void TurnLauncherGlow() =>
        Controller.boxCatapultEff.Rotation = Controller.boxCatapultEff_disappear.Rotation = 90f + (waypoints[0] - waypoints[1]).Heading();

    private static Node GetBallAtEffctParent() => Board._newBallBig.OrNull()?.Parent ?? Controller.Node;

    private void ShowLight()
    {
        if (_isHideLighting)
        {
            return;
        }

        if (Controller.CatapultBall is { } ball)
        {
            TintLines(ColorOr(ball.itemKind.ballLineColor, PlainLineColor).WithAlpha(1f));
        }

        RefreshLight();
    }

    private void TintLines(Color main)
    {
        if (main == col)
        {
            return;
        }

        col = main;
        ReadOnlySpan<Color> colors = [main, GetLineHelpColor(), _assColor];
        for (var i = 0; i < _lightArr.Length; i++)
        {
            _lightArr[i].StartColor = _lightArr[i].EndColor = colors[i % LinesPerSegment];
        }
    }

    private void RefreshLight()
    {
        ShowLauncherGlow(true);
        FitBallAtEffect();
        var bounces = Controller.touchTheBorder[0];
        for (var i = 0; i < _lightArr.Length; i++)
        {
            var settings = LineSettings[i];
            if (bounces)
            {
                SetLightValue(i, changeValue: settings[4], endWidth: settings[1], startWidth: settings[0]);
            }
            else if (i < LinesPerSegment)
            {
                SetLightValue(i, changeValue: settings[5], endWidth: settings[3], startWidth: settings[2]);
            }
            else
            {
                _lightArr[i].PointCount = 0;
            }
        }

        ShowCenterAddonEff(bounces);
        _endAddonEff.Position = waypoints[bounces && !Controller.drawLineHitTop ? 2 : 1].WithZ();
        if (bounces)
        {
            SetSecondHitPos(waypoints[2]);
        }

        _endAddonEff.Active = true;
        isLineshowed = true;
    }

    /// <summary>Lays a line along its segment and scrolls its texture by <paramref name="changeValue"/> a second.</summary>
    private void SetLightValue(int idx, float changeValue, float endWidth, float startWidth)
    {
        var line = _lightArr[idx];
        var (from, to) = idx < LinesPerSegment ? (waypoints[0], waypoints[1]) : (waypoints[1] - (Vector2.UnitY * BounceDrop), waypoints[2]);
        line.SetPoints(from.WithZ(LineDepth), to.WithZ(LineDepth));
        line.StartWidth = startWidth > 0f ? startWidth : line.StartWidth;
        line.EndWidth = endWidth > 0f ? endWidth : line.EndWidth;
        line.Material.TextureOffset -= Vector2.UnitX * Time.Delta * changeValue;
        line.Material.TextureTiling = new Vector2(MathF.Max(Vector2.Distance(from, to) / TextureLength, LeastTiling), 1f);
    }

    /// <summary>Only hides the effect at the wall; it is the cast that puts it there.</summary>
    private void ShowCenterAddonEff(bool value)
    {
        if (!value)
        {
            _centerAddonEff.Position = Offstage;
        }
    }

    private void CreateBallAtEffect()
    {
        if (_aimAtBallEffObj.Exists())
        {
            _aimAtBallEffObj.LocalScale = Vector3.One;
            return;
        }

        _aimAtBallEffObj = _aimAtBallEffPrefab.Instantiate(Vector3.Zero, parent: GetBallAtEffctParent()).Hidden();
        _aimAtSprites.Clear();
        float? alpha = null;
        foreach (var sprite in _aimAtBallEffObj.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            alpha = sprite.Name is "glow" or "bianyuan" ? sprite.Alpha : alpha;
            _aimAtSprites.Add((sprite, alpha));
        }
    }

    private void FitBallAtEffect()
    {
        if (_aimAtBallEffObj.Exists() && Board._newBallBig.OrNull() is { } marker)
        {
            if (_aimAtBallEffObj.Parent != marker.Parent)
            {
                _aimAtBallEffObj.SetParent(marker.Parent);
            }

            _aimAtBallEffObj.Position = marker.Position;
        }
    }

    private void SetAimAtBallEffect(bool isShow)
    {
        if (!_aimAtBallEffObj.Exists())
        {
            return;
        }

        _aimAtBallEffObj.Active = isShow;
        if (isShow)
        {
            var tint = GetLineHelpColor();
            foreach (var (sprite, alpha) in _aimAtSprites)
            {
                sprite.Color = tint.WithAlpha(alpha ?? tint.A);
            }
        }
    }

    private void UnsetAimAtBallEffct() => _aimAtBallEffObj.OrNull()?.SetParent(null);
}
