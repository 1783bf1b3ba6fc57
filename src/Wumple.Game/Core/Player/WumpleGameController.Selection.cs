namespace Wumple.Game.Core;

public sealed partial class WumpleGameController
{
    private const float SelectionReach = 250f;
    private const int MostHits = 5;

    /// <summary>How long a press must be held before it can become a drag, in seconds.</summary>
    public float maxClickLength = 0.5f;

    /// <summary>The layers that a click can hit.</summary>
    public LayerMask clickDetectionMask = LayerMask.Of(
        Layers.BuildingsOnly,
        Layers.Paths,
        Layers.ChickensOnly,
        Layers.FlyingBokkos,
        Layers.Hats,
        Layers.Egg
    );

    /// <summary>The selected object.</summary>
    public SceneObject? currentHitOBj;

    /// <summary>What was selected when the last press on a selection began.</summary>
    public SceneObject? prevObject;

    private readonly RaycastHit[] currentHits = new RaycastHit[MostHits];
    private readonly RaycastDistanceComparer raycastDistanceComparer = new();
    private readonly List<RaycastHit> _hits = [];

    /// <summary>How many refusals there had been when the press under way picked up the selection.</summary>
    private int? _refusalsBeforePickUp;

    /// <summary>Offers each object under a press or click. The last listener takes it by answering true.</summary>
    public event Func<SceneObject, bool>? onClick;

    public PlayerInputHandler inputHandler { get; private set; } = null!;

    /// <summary>The hit that was examined last.</summary>
    public RaycastHit currentHit { get; set; }

    /// <summary>A window or a button has taken the press that is under way.</summary>
    public bool uiButtonPressed { get; set; }

    /// <summary>
    /// Whether the press that a window or a button took is still held. The interface answers a click in the frame that
    /// lets go of it, before the farm's input clears <see cref="uiButtonPressed"/>, and that press is over.
    /// </summary>
    public bool IsUIPressHeld
    {
        get
        {
            if (!uiButtonPressed)
                return false;
            foreach (var touch in Controls.Touches)
            {
                if (!touch.IsLifted)
                    return true;
            }
            return false;
        }
    }

    private BuildingInScene? SelectedBuilding =>
        currentHitOBj == null ? null : currentHitOBj.GetCachedComponent<BuildingInScene>();

    private bool IsInputHeld =>
        uiButtonPressed
        || uiHandler is { windowOpen: true, currentOpenWindow.allowUserInput: false }
        || constructionHandler.movingBuilding
        || constructionHandler.rotatingBuilding;

    /// <summary>A purchase or a sequence is about the selected object, so no click may select another.</summary>
    private bool IsSelectionHeld => constructionHandler.constructingFromShop || InSequence;

    public void UpdateInput()
    {
        inputHandler.maxClickLength = maxClickLength;
        inputHandler.Update();
        var (primary, secondary) = (inputHandler.LeftClick, inputHandler.RightClick);
        AnswerClickOnSelection(primary);

        if (IsInputHeld)
        {
            // A press that began while the farm was loading never ends as a click, so an empty screen counts too.
            if (primary.HasEnded || secondary.HasEnded || !inputHandler.hasTouchInput)
                uiButtonPressed = false;
            return;
        }

        if (currentHitOBj != null && FreshPress() is { } press && !PressOnSelection(press))
            return;
        if (primary.clickStatus == ClickStatus.Click)
            Click(primary);
        cameraManager.OnUpdateCamera();
    }

    /// <summary>Walks the objects under a screen position, nearest first, until one of them takes the click.</summary>
    public bool PerformRaycast(Vector3 screenPosition, bool shouldSelect)
    {
        var ray = cameraManager.Camera.ScreenPointToRay(screenPosition.XY);
        var count = OntoModels(ray, Casts.RaycastAll(ray, currentHits, SelectionReach, clickDetectionMask));
        Array.Sort(currentHits, 0, count, raycastDistanceComparer);

        var selected = currentHitOBj;
        foreach (var hit in currentHits.AsSpan(0, count))
        {
            currentHit = hit;
            var target = currentHitOBj = hit.SceneObject;
            if (onClick?.Invoke(target) == true)
                return true;
            if (eventActive && target.Layer == Layers.Egg)
                return RefuseEgg(selected, shouldSelect);
            if (TryEgg(target, shouldSelect) || TryBuilding(target, shouldSelect))
                return true;
            // Nothing else may be chosen now, so the click finds nothing and is turned down.
            if (IsSelectionHeld)
                return false;
            if (TryBokko(target, shouldSelect))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The bodies of buildings and bokkos are plain shapes, both larger and smaller than what is drawn: they are hit
    /// where the ray meets their models instead, and as far away as that, so that what is clicked is what is seen
    /// under the pointer, through the gaps of a building or under the overhang of its roof. An egg keeps its own body.
    /// </summary>
    private int OntoModels(Ray ray, int count)
    {
        _hits.Clear();
        foreach (var hit in currentHits.AsSpan(0, count))
        {
            if (ModelledBy(hit.SceneObject) is not { } owner || !HasModel(owner))
                _hits.Add(hit);
        }
        var collided = _hits.Count;
        foreach (var building in Find.All<BuildingInScene>())
        {
            if (!TakesClicksFor(building, collided))
                AddModelHit(building, ray);
        }
        foreach (var bokko in Find.All<ChickenAI>())
            AddModelHit(bokko, ray);

        _hits.Sort(raycastDistanceComparer);
        Array.Clear(currentHits);
        var kept = Math.Min(_hits.Count, currentHits.Length);
        _hits.CopyTo(0, currentHits, 0, kept);
        return kept;
    }

    /// <summary>
    /// An egg or a bubble of the building was hit: it speaks for the building, even through a glass dome, as the egg
    /// must be tapped where it is seen.
    /// </summary>
    private bool TakesClicksFor(BuildingInScene building, int collided)
    {
        for (var i = 0; i < collided; i++)
        {
            var part = _hits[i].SceneObject;
            if (part.Layer == Layers.Egg && part.GetComponentInParent<BuildingInScene>() == building)
                return true;
        }
        return false;
    }

    /// <summary>Only what can be clicked now: a running body that the click's layers hold.</summary>
    private void AddModelHit(Component owner, Ray ray)
    {
        var model = owner.SceneObject;
        if (
            owner.IsRunning
            && model.GetCachedComponent<Collider>() is { IsRunning: true, IsTrigger: false } body
            && clickDetectionMask.Contains(model.Layer)
            && ModelHits.Nearest(model, ray, SelectionReach, LayerMask.Of(Layers.Egg), out var distance)
        )
            _hits.Add(new RaycastHit(body, ray.PointAt(distance), -ray.Direction, distance));
    }

    /// <summary>What draws nothing keeps its body.</summary>
    private static bool HasModel(SceneObject owner) =>
        owner.GetComponentsInChildren<MeshRenderer>().Any(renderer => renderer.IsRunning);

    /// <summary>The building or the bokko whose model stands for a body that was hit; none for an egg or a bubble.</summary>
    private static SceneObject? ModelledBy(SceneObject target)
    {
        if (target.Layer == Layers.Egg)
            return null;
        if (target.GetCachedComponent<BuildingInScene>() != null)
            return target;
        return target.GetComponentInParent<ChickenAI>()?.SceneObject;
    }

    public void ResetRaycastResults() => Array.Clear(currentHits);

    public void OnUIButtonPressed(UIButton button) => OnUIWindowPressed();

    public void OnUIWindowPressed()
    {
        cameraManager.EndMovement();
        uiButtonPressed = true;
    }

    /// <summary>The right mouse button only ever turns the camera.</summary>
    private ClickData? FreshPress() =>
        inputHandler switch
        {
            { LeftClick.clickStatus: ClickStatus.OnMouseDown } => inputHandler.LeftClick,
            { RightClick.clickStatus: ClickStatus.OnMouseDown, hasPCInput: false } => inputHandler.RightClick,
            _ => null,
        };

    /// <summary>Picks up the selected building if the press is on it. False ends this frame's input.</summary>
    private bool PressOnSelection(ClickData press)
    {
        prevObject = currentHitOBj;
        var isHit = PerformRaycast(press.currentPosition, shouldSelect: false);
        var isOnSelection = isHit && currentHitOBj == prevObject;
        currentHitOBj = prevObject;
        ResetRaycastResults();

        if (isHit && (cameraManager.usingTargetCam || InSequence))
            return false;
        if (isOnSelection)
        {
            constructionHandler.EditBuilding(move: true);
            _refusalsBeforePickUp = uiHandler.refusals;
        }
        return true;
    }

    /// <summary>
    /// A press on the selection picks it up, and one that ends without a drag puts it down where it stood, with
    /// nothing to show for it but its ring, which is up already: so it clicks, unless the game turned it down.
    /// </summary>
    private void AnswerClickOnSelection(ClickData primary)
    {
        if (_refusalsBeforePickUp is not { } before || !primary.HasEnded)
            return;
        if (primary.clickStatus == ClickStatus.Click)
            Sounds.Click(before);
        _refusalsBeforePickUp = null;
    }

    private void Click(ClickData click)
    {
        // The click may itself start a sequence, whose incubator must then stay selected.
        var wasHeld = IsSelectionHeld;
        if (PerformRaycast(click.currentPosition, shouldSelect: true))
        {
            if (wasHeld)
                currentHitOBj = prevObject;
        }
        else
        {
            currentHit = default;
            if (wasHeld)
                Sounds.Refuse();
            var keepsSelection = wasHeld || WumpleTutorialManager.HoldsSelection;
            currentHitOBj = keepsSelection ? prevObject : null;
            if (!keepsSelection && prevObject != null)
                constructionHandler.OnBuildingDeSelected();
        }

        ResetRaycastResults();
        uiHandler.OnUserClicked(currentHitOBj != null ? currentHitOBj : null);
    }

    /// <summary>
    /// Eggs turn clicks down during an event, whose question a hatch would replace; the selection stays as it was, and
    /// a press there picks nothing up.
    /// </summary>
    private bool RefuseEgg(SceneObject? selected, bool shouldSelect)
    {
        currentHitOBj = selected;
        if (shouldSelect)
            Sounds.Refuse();
        return shouldSelect;
    }

    private bool TryEgg(SceneObject target, bool shouldSelect)
    {
        if (target.Layer != Layers.Egg || target.GetComponentInParent<BuildingInScene>() is not { } incubator)
            return false;
        if (!shouldSelect)
            return true;
        if (IsSelectionHeld && incubator.SceneObject != prevObject)
        {
            Sounds.Refuse();
            return true;
        }

        currentHitOBj = incubator.SceneObject;
        if (!incubator.OnSelected() && !IsSelectionHeld)
            constructionHandler.OnBuildingSelected(incubator.SceneObject);
        return true;
    }

    private bool TryBuilding(SceneObject target, bool shouldSelect)
    {
        if (eventActive || target.GetCachedComponent<BuildingInScene>() == null)
            return false;

        // A ghost or a sequence keeps the selection where it is, and says so.
        if (shouldSelect && IsSelectionHeld && target != prevObject)
            Sounds.Refuse();
        else if (shouldSelect)
            constructionHandler.OnBuildingSelected(target);
        return true;
    }

    /// <summary>A click on a hat is a click on the bokko under it.</summary>
    private bool TryBokko(SceneObject target, bool shouldSelect)
    {
        if (target.GetComponentInParent<ChickenAI>() is not { } bokko)
            return false;

        currentHitOBj = bokko.SceneObject;
        if (shouldSelect)
        {
            AIManager.Current.BokkoSelected(bokko.SceneObject);
            if (bokko.myBokko is { } record)
                constructionHandler.InfoRingOpenBokko(record);
        }
        return true;
    }

    /// <summary>Nearest first, and empty hits last.</summary>
    public sealed class RaycastDistanceComparer : IComparer<RaycastHit>
    {
        public int Compare(RaycastHit x, RaycastHit y) => DistanceOf(x).CompareTo(DistanceOf(y));

        private static float DistanceOf(RaycastHit hit) => hit.Collider == null ? float.PositiveInfinity : hit.Distance;
    }
}
