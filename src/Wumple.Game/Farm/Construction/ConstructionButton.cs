/*
 * Turns pointer presses into calls on the shared ConstructionHandler, with WhatThisDoes choosing
 * the call. Buy, Clone, Cancel and Delete finish their work within the press. Move and Rotate only
 * raise a flag on the handler, which the release lowers again, so they last as long as the pointer
 * is down.
 */
namespace Wumple.Game.Farm;

/// <summary>A button of the earlier construction panel, which acts on the held building directly.</summary>
public sealed class ConstructionButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedScale = 0.9f;

    public WhatButton WhatThisDoes;
    public ConstructionHandler constructionHandler = null!;

    /// <summary>Raised by a press while the held building may be placed.</summary>
    public event Action? onClick;

    public enum WhatButton
    {
        Buy = 0,
        Clone = 1,
        Cancel = 2,
        Move = 3,
        Rotate = 4,
        Delete = 5,
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Transform.LocalScale = new(PressedScale);
        // Comes before the switch because Buy, Clone, Cancel and Delete can let go of the held
        // building.
        if (constructionHandler.CanPlace)
            onClick?.Invoke();

        switch (WhatThisDoes)
        {
            case WhatButton.Buy:
                constructionHandler.TryPlacing();
                break;
            case WhatButton.Clone:
                constructionHandler.CloneBuilding();
                break;
            case WhatButton.Cancel:
                // Affects only a ghost; StopBuilding returns early for a building that is already
                // initialized, just as DeleteBuilding does for a ghost.
                constructionHandler.StopBuilding(cancel: true);
                break;
            case WhatButton.Move:
                constructionHandler.CalcMoveButtonOffset(pointer.Position);
                constructionHandler.GrabbedObjectFromButton = true;
                break;
            // With nothing held no case matches, so Rotating stays as it was and no starting angle
            // is recorded.
            case WhatButton.Rotate when constructionHandler.CurrentBuildingObj is { } held:
                constructionHandler.InitialBuildingRot = held.Transform.EulerAngles;
                constructionHandler.Rotating = true;
                break;
            case WhatButton.Delete:
                constructionHandler.DeleteBuilding();
                break;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Transform.LocalScale = Vector3.One;
        if (WhatThisDoes == WhatButton.Rotate)
            constructionHandler.Rotating = false;
        else if (WhatThisDoes == WhatButton.Move)
            constructionHandler.GrabbedObjectFromButton = false;
    }
}
