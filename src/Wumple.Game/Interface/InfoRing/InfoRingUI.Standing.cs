namespace Wumple.Game.Interface;

// Of the ways in which the ring may stand around its building, chooses the one that covers least of the farm: the
// other buildings, the bokkos and the guide. Every way keeps the buttons in their order round the building; the ring
// may be turned a little about the building's middle, and its frame drawn at another size within its least and its
// most. The choice is made again only once the building or the view has moved and come to rest, never because a bokko
// walks, so that a button does not slip away from a pointer that is on its way to it.
public sealed partial class InfoRingUI
{
    private const int Turns = 24;
    private const float DegreesPerTurn = 360f / Turns;

    /// <summary>The ring turns at most this many steps either way, so that its top row stays above its bottom one.</summary>
    private const int MostLeaning = 3;

    /// <summary>The frame sizes tried besides the building's own, as shares of the way from the least to the most.</summary>
    private static readonly float[] Spreads = [0f, 0.5f];

    /// <summary>
    /// What each way costs besides what it covers, in buttons' areas: turning the ring as far as it may go, and widening
    /// its frame by a button's width beyond the building's own. Of ways that cover as much, the upright and fitting one
    /// wins.
    /// </summary>
    private const float TurnCost = 1f;

    private const float SpreadCost = 2f;

    /// <summary>What moving the ring off its building's middle costs, in buttons' areas for each button's width.</summary>
    private const float ShiftCost = 3f;

    /// <summary>
    /// A button over a neighbour costs this many buttons' areas on top of the area it covers: even a corner of a
    /// button over a building makes it hard to click.
    /// </summary>
    private const float TouchCost = 3f;

    /// <summary>A way that is shown is only left for one that covers this share of a button's area less.</summary>
    private const float Steadiness = 0.25f;

    /// <summary>The guide is clicked for each step of the tutorial; a bokko walks on, and is covered only for a while.</summary>
    private const float GuideWeight = 4f;

    private const float BokkoWeight = 0.3f;

    /// <summary>The choice holds while the building's frame moves less than this, in pixels, or moves still.</summary>
    private const float Stillness = 1.5f;

    /// <summary>How long the frame must stand still before the way is chosen again, in seconds.</summary>
    private const double RestSeconds = 0.15;

    private const int MostParts = 8;

    /// <summary>One drawn piece of the ring: where it stands from the frame's middle when upright, and its reach.</summary>
    private readonly record struct Piece(Vector2 Offset, Vector2 Below, Vector2 Above, Vector2 Half);

    private readonly Piece[] _pieces = new Piece[MostParts];
    private readonly List<(Rect Box, float Weight)> _obstacles = [];
    private int _pieceCount;

    /// <summary>Which piece is a storage building's gauge, or -1.</summary>
    private int _gaugePiece = -1;

    /// <summary>The word under a button is about this much wider than the button.</summary>
    private const float WordWidth = 1.15f;

    /// <summary>The chosen way: the turn, in steps of <see cref="DegreesPerTurn"/>, and the spread, -1 for the fit.</summary>
    private (int Turn, int Spread) _way = (0, -1);

    private (Rect Frame, int Pieces, bool Chosen) _chosenFor;

    /// <summary>Where the building's frame last came to rest, and when, on the driver's clock.</summary>
    private (Rect Frame, double Since) _rest;

    /// <summary>The middle top button's place in its slot, which turns with the ring.</summary>
    private Vector2 _eggLift;

    private float _turnCos = 1f;
    private float _turnSin;

    /// <summary>The turn of the ring, in degrees, anticlockwise from upright.</summary>
    public float turn => _way.Turn * DegreesPerTurn;

    /// <summary>All that the ring draws around a building, its words included, in pixels.</summary>
    public Rect reach { get; private set; }

    /// <summary>Looks for a new way when the ring opens on a building.</summary>
    private void ChooseAfresh() => _chosenFor = default;

    /// <summary>
    /// The frame at the chosen size, moved as little as keeps the whole ring in reach; the turn is kept for the
    /// buttons.
    /// </summary>
    private Rect Arranged(Rect fit, float button, Camera camera)
    {
        CollectPieces(fit.Size, button);
        var construction = WumpleConstructionHandler.instance;
        if (construction is { movingBuilding: true })
        {
            // A dragged building has its ring upright at its own size, so that where it may be dragged to does not
            // hang on how its ring was turned; the ring looks again once the building is let go.
            (_way, _chosenFor) = ((0, -1), default);
        }
        else if (
            !_chosenFor.Chosen
            || construction is not { rotatingBuilding: true }
                && (_chosenFor.Pieces != _pieceCount || Moved(_chosenFor.Frame, fit) && HasRested(fit))
        )
        {
            Choose(fit, button, camera);
        }

        var frame = new Rect(fit.Center - SizeOf(fit.Size, _way.Spread) / 2f, SizeOf(fit.Size, _way.Spread));
        SetTurn(_way.Turn);
        CollectPieces(frame.Size, button);
        var shown = Reach(frame.Center);
        var shift = Cleared(shown).Min - shown.Min;
        reach = shown with { Min = shown.Min + shift };
        return frame with { Min = frame.Min + shift };
    }

    private static bool Moved(Rect from, Rect to) =>
        Vector2.Distance(from.Center, to.Center) >= Stillness || Vector2.Distance(from.Size, to.Size) >= Stillness;

    /// <summary>
    /// Whether the building's frame has stood still for a moment. While the view pans or zooms, and while it eases to
    /// a stop, the way holds, and it is chosen once for where the frame comes to rest.
    /// </summary>
    private bool HasRested(Rect fit)
    {
        if (Moved(_rest.Frame, fit))
            _rest = (fit, Time.RealSeconds);
        return Time.RealSeconds - _rest.Since >= RestSeconds;
    }

    private void Choose(Rect fit, float button, Camera camera)
    {
        var area = button * button * canvas.ScaleFactor * canvas.ScaleFactor;
        CollectObstacles(fit, camera);
        var held = _chosenFor.Chosen ? _way : (0, -1);
        var (best, least) = (held, Cost(fit, button, held, area) - (_chosenFor.Chosen ? Steadiness * area : 0f));
        for (var spread = -1; spread < Spreads.Length; spread++)
        {
            for (var step = 0; step < Turns; step++)
            {
                if (Math.Min(step, Turns - step) > MostLeaning)
                    continue;
                var cost = Cost(fit, button, (step, spread), area);
                if (cost < least)
                    (best, least) = ((step, spread), cost);
            }
        }

        _way = best;
        _chosenFor = (fit, _pieceCount, true);
    }

    private float Cost(Rect fit, float button, (int Turn, int Spread) way, float area)
    {
        var size = SizeOf(fit.Size, way.Spread);
        SetTurn(way.Turn);
        CollectPieces(size, button);
        var shown = Reach(fit.Center);
        var shift = Cleared(shown).Min - shown.Min;
        var middle = fit.Center + shift;
        if (way.Turn != 0 && GaugeMeetsAWord(middle))
            return float.PositiveInfinity;

        var leaning = Math.Min(way.Turn, Turns - way.Turn) / (float)MostLeaning;
        var widening = Math.Max(0f, Math.Max(size.X - fit.Size.X, size.Y - fit.Size.Y)) / (button * canvas.ScaleFactor);
        var moved = shift.Length() / (button * canvas.ScaleFactor);
        var cost = (TurnCost * leaning + SpreadCost * widening + ShiftCost * moved) * area;
        var ring = shown with { Min = shown.Min + shift };
        foreach (var (box, weight) in _obstacles)
        {
            // What lies clear of all that the ring draws is covered by none of its pieces.
            if (box.Within(ring) is not { Width: > 0f, Height: > 0f })
                continue;
            var touched = false;
            for (var i = 0; i < _pieceCount; i++)
            {
                var overlap = PieceAt(middle, i).Within(box);
                if (overlap is { Width: > 0f, Height: > 0f })
                    cost += overlap.Width * overlap.Height * weight;
                var at = middle + Turned(_pieces[i].Offset);
                touched |=
                    Rect.Between(at - _pieces[i].Half, at + _pieces[i].Half).Within(box)
                        is { Width: > 0f, Height: > 0f };
            }
            if (touched)
                cost += TouchCost * area * weight;
        }
        return cost;
    }

    /// <summary>
    /// Whether the gauge's title or price meets the word under a button. Upright the gauge stands clear of them by its
    /// padding, but a turn brings a corner of the ring down or up beside it.
    /// </summary>
    private bool GaugeMeetsAWord(Vector2 middle)
    {
        if (_gaugePiece < 0)
            return false;
        var gauge = _pieces[_gaugePiece];
        var beside = middle + Turned(gauge.Offset);
        var gaugeWords = Rect.Between(
            beside - new Vector2(gauge.Half.X, gauge.Below.Y),
            beside + new Vector2(gauge.Half.X, gauge.Above.Y)
        );
        for (var i = 0; i < _pieceCount; i++)
        {
            if (i == _gaugePiece)
                continue;
            var piece = _pieces[i];
            var at = middle + Turned(piece.Offset);
            var reach = new Vector2(piece.Half.X * WordWidth, 0f);
            var word = Rect.Between(
                at - reach - new Vector2(0f, piece.Below.Y),
                at + reach + new Vector2(0f, piece.Half.Y)
            );
            if (word.Within(gaugeWords) is { Width: > 0f, Height: > 0f })
                return true;
        }
        return false;
    }

    private Vector2 SizeOf(Vector2 fit, int spread)
    {
        if (spread < 0)
            return fit;
        var pixelsPerUnit = activeButtonCount * canvas.ScaleFactor;
        var share = Spreads[spread];
        return new Vector2(
            Scalar.Lerp(minXSize, maxXSize, share) * pixelsPerUnit,
            Scalar.Lerp(minYSize, maxYSize, share) * pixelsPerUnit
        );
    }

    private void SetTurn(int step)
    {
        var radians = step * DegreesPerTurn / Scalar.RadiansToDegrees;
        (_turnSin, _turnCos) = MathF.SinCos(radians);
    }

    /// <summary>Where a point that stands this far from the frame's middle upright stands on the turned ring.</summary>
    private Vector2 Turned(Vector2 offset) =>
        new(offset.X * _turnCos - offset.Y * _turnSin, offset.X * _turnSin + offset.Y * _turnCos);

    private Rect PieceAt(Vector2 middle, int index)
    {
        var piece = _pieces[index];
        var at = middle + Turned(piece.Offset);
        return Rect.Between(at - piece.Below, at + piece.Above);
    }

    private Rect Reach(Vector2 middle)
    {
        var (low, high) = (middle, middle);
        for (var i = 0; i < _pieceCount; i++)
        {
            var piece = PieceAt(middle, i);
            (low, high) = (Vector2.Min(low, piece.Min), Vector2.Max(high, piece.Max));
        }
        return Rect.Between(low, high);
    }

    /// <summary>The pieces that the building's ring shows, each with the reach of its button and its word.</summary>
    private void CollectPieces(Vector2 frame, float button)
    {
        var scale = canvas.ScaleFactor;
        var (below, above) = (
            new Vector2(overhang.Left, overhang.Bottom) * scale,
            new Vector2(overhang.Right, overhang.Top) * scale
        );
        var square = new Vector2(button * scale / 2f);
        (_pieceCount, _gaugePiece) = (0, -1);
        for (var i = 0; i < topButtons.Length; i++)
        {
            if (i != MiddleButton)
                Add(new(EdgeOffset(i, topButtons.Length, frame) + new Vector2(0f, frame.Y / 2f), below, above, square));
        }
        for (var i = 0; i < bottomButtons.Length; i++)
            Add(new(EdgeOffset(i, bottomButtons.Length, frame) - new Vector2(0f, frame.Y / 2f), below, above, square));

        if (incubator is not null && topButtons.Length > MiddleButton)
        {
            Add(new(_eggLift * scale, below, above, square));
            if (eggHatchEmpty.ActiveSelf)
            {
                var countdown = incubatorEggXBounds.Y * scale / 2f;
                var half = new Vector2(countdown, incubatorEggYBounds.Y * scale / 2f);
                Add(new(new(0f, -frame.Y / 2f - button * scale / 2f), half, half, half));
            }
        }
        if (storageBuilding is not null && !fromShop && sideBarObject.ActiveSelf)
        {
            var half = new Vector2(gaugeOverhang + overhang.Right - sideBarPadding, overhang.Top + sideBarMaxSize / 2f);
            _gaugePiece = _pieceCount < MostParts ? _pieceCount : -1;
            Add(
                new(
                    new(frame.X / 2f + sideBarPadding * scale, 0f),
                    half * scale,
                    half * scale,
                    new Vector2(sideBarMaxSize * scale / 2f)
                )
            );
        }
    }

    private static Vector2 EdgeOffset(int index, int count, Vector2 frame) =>
        new(-frame.X / 2f + index * frame.X / Math.Max(count - 1, 1), 0f);

    private void Add(Piece piece)
    {
        if (_pieceCount < MostParts)
            _pieces[_pieceCount++] = piece;
    }

    /// <summary>
    /// What the ring might cover, as the boxes on screen of the drawn models near the building: a box counts as much
    /// as its area.
    /// </summary>
    private void CollectObstacles(Rect fit, Camera camera)
    {
        _obstacles.Clear();
        var most = SizeOf(fit.Size, Spreads.Length - 1);
        var room = Math.Max(most.X, most.Y) + (gaugeOverhang + overhang.Right + overhang.Bottom) * canvas.ScaleFactor;
        var near = new Rect(fit.Center - new Vector2(room), new Vector2(room * 2f));

        foreach (var building in GameController.Current.inScene)
        {
            if (building == null || !building.SceneObject.IsActive || building.thisCollider == currentObjectCollider)
                continue;
            var bounds = building.thisCollider.Bounds;
            if (building.currentRenderer is MeshRenderer drawn && drawn.IsRunning)
                bounds = bounds.Including(drawn.Bounds);
            AddObstacle(bounds, camera, near, 1f);
        }

        var guide = WumpleTutorialManager.InTutorial ? WumpleTutorialManager.instance?.tuteBokkoInScene : null;
        foreach (var bokko in AIManager.allAIInScene)
        {
            if (bokko != null && bokko != guide && bokko.IsRunning && bokko.myCollider.IsRunning)
                AddObstacle(bokko.myCollider.Bounds, camera, near, BokkoWeight);
        }
        if (guide != null && guide.IsRunning)
            AddObstacle(guide.myCollider.Bounds, camera, near, GuideWeight);
    }

    private void AddObstacle(Bounds bounds, Camera camera, Rect near, float weight)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var reach = bounds.Extents * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2f;
            var pixel = camera.WorldToScreenPoint(bounds.Min + reach);
            if (pixel.Z <= 0f)
                return;
            (low, high) = (Vector2.Min(low, pixel.XY), Vector2.Max(high, pixel.XY));
        }

        var box = Rect.Between(low, high);
        if (box.Within(near) is { Width: > 0f, Height: > 0f })
            _obstacles.Add((box, weight));
    }
}
