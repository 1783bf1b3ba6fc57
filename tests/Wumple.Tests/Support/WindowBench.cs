/*
 * Builds windows and other components on bare rectangles, filling by reflection the fields that
 * their code declares as never null. Wired makes the object but does not spawn it; Open spawns it
 * too, and TemplateOf puts the same wiring behind a template. Blank chooses what goes into a field
 * by the field's type.
 */
using System.Reflection;
using Wumple.Engine.Animation;
using Wumple.Engine.UI;
using Wumple.Game.Core;
using Wumple.Game.Interface;
using Wumple.UIFramework;

namespace Wumple.Tests.Support;

/// <summary>Stands windows up without a screen around them: every part that a test leaves unset gets a blank.</summary>
public static class WindowBench
{
    public static SceneObject Rectangle(string name = "Part") => new(name, new RectTransform());

    /// <summary>A rectangle that holds the component and a blank child for each required part that it lacks.</summary>
    public static SceneObject Wired(Component component)
    {
        var holder = Rectangle(component.GetType().Name).With(component);
        var nullability = new NullabilityInfoContext();
        // Public instance fields alone are looked at, so a test must set properties and private
        // fields itself.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A value that the test has set stays, and so does the null of a field declared
            // nullable. The child is added before Blank chooses, so a field of a type that Blank
            // does not know stays null but still leaves an empty child named after it.
            if (field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                field.SetValue(component, Blank(field.FieldType, holder.AddChild(Rectangle(field.Name))));
        }

        return holder;
    }

    public static T Open<T>(T component)
        where T : Component
    {
        Wired(component).Spawn();
        return component;
    }

    /// <summary>
    /// Wired and the build function run inside the template's own function, so each run of it gives
    /// a new component on a new object.
    /// </summary>
    public static Template TemplateOf(Func<Component> build) => new("Template", () => Wired(build()));

    public static InfoPanel.GiveRequireIdentifier Row(ObjectGiveRequire resource)
    {
        var label = Rectangle().Add(new TextLabel());
        return new(resource, label.SceneObject, label);
    }

    /// <summary>
    /// The query is lazy: it reads the children and their active state when it is enumerated, not
    /// when it is called.
    /// </summary>
    public static IEnumerable<T> ShownUnder<T>(Transform list)
        where T : class =>
        list
            .Children.Where(child => child.SceneObject.ActiveSelf)
            .Select(child => child.SceneObject.RequireComponent<T>());

    /// <summary>
    /// The match is on the type's simple name, so a field declared as a subclass of a listed type
    /// gets null. A type that a new window requires needs a case here.
    /// </summary>
    private static object? Blank(Type type, SceneObject part) =>
        type.Name switch
        {
            nameof(SceneObject) => part,
            nameof(Transform) or nameof(RectTransform) => part.Transform,
            nameof(TextLabel) => part.Add(new TextLabel()),
            nameof(Image) => part.Add(new Image()),
            nameof(Animator) => part.Add(new Animator(new ControllerBuilder().State("Still"))),
            nameof(UIWindow) => part.Add(new UIWindow()),
            nameof(BuyItemButton) => part.Add(new Image()).SceneObject.Add(new BuyItemButton()),
            nameof(TextField) => part.Add(new TextField { Label = part.AddChild(Rectangle()).Add(new TextLabel()) }),
            nameof(ScrollView) => part.Add(
                new ScrollView
                {
                    Viewport = (RectTransform)part.Transform,
                    Content = (RectTransform)part.AddChild(Rectangle()).Transform,
                }
            ),
            nameof(Dropdown) => part.Add(
                new Dropdown
                {
                    Options = ["0", "1", "2"],
                    Caption = part.Add(new TextLabel()),
                    Popup = part.AddChild(Rectangle()),
                    List = part.AddChild(Rectangle()),
                    BuildRow = (_, _) => Rectangle(),
                }
            ),
            _ => null,
        };
}
