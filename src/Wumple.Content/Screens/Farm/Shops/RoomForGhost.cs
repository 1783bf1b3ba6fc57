namespace Wumple.Content.Screens;

/// <summary>
/// Takes the building shop off the screen while a building bought from it is dragged, and for as long as the building
/// or its ring lies where the shop stands, so that the whole farm can be built on. It slides back once the building is
/// placed, cancelled or moved clear, and can then be shopped from again.
/// </summary>
internal sealed class RoomForGhost(ShopManager shop, float awayBy) : Component
{
    private const float SlideTime = 0.2f;

    /// <summary>1 while the shop is off the screen, 0 where it belongs.</summary>
    private float _away;

    protected override void OnLateFrame()
    {
        var away = Scalar.MoveTowards(_away, IsInTheWay() ? 1f : 0f, Time.Delta / SlideTime);
        if (away == _away)
            return;

        _away = away;
        ((RectTransform)Transform).AnchoredPosition = new(awayBy * Ease(away), 0f);
    }

    private bool IsInTheWay()
    {
        if (WumpleConstructionHandler.instance is not { constructingFromShop: true } construction)
            return false;
        if (construction.movingBuilding || construction.rotatingBuilding)
            return true;

        var ring = construction.infoRing;
        if (!shop.itemSlot.IsShowing || shop.itemSlot.AnimatableTargets[0].target is not { } body)
            return false;

        var scale = body.WorldScale.XY;
        var home = new Rect(
            body.Position.XY + body.Rect.Min * scale - Vector2.UnitX * awayBy * Ease(_away) * scale.X,
            body.Rect.Size * scale
        );
        return ring.reach.Within(home) is { Width: > 0f, Height: > 0f };
    }

    private static float Ease(float share) => share * share * (3f - 2f * share);
}
