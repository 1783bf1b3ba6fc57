namespace Wumple.Content.Models;

/// <summary>A freshly built, animated bokko: 0.9 tall, its origin between its feet, facing +z.</summary>
public sealed class BokkoModel
{
    /// <param name="coat">One of <see cref="Coats"/>; white when left out.</param>
    public BokkoModel(Material? coat = null)
        : this(new Costume(coat ?? Coats.Normal[0])) { }

    public BokkoModel(Costume costume)
    {
        var figure = Root.AddChild(BokkoParts.Figure);
        var torso = costume.Outfit is null ? BokkoMeshes.Body : BokkoMeshes.PlainBody;
        Coat = figure.AddMesh(BokkoParts.Body, torso, at: new(0, 0.32f, 0), material: costume.Coat);
        var body = Coat.SceneObject;
        var head = body.AddPart(BokkoParts.Head, BokkoMeshes.Head, Coat, at: new(0, 0.18f, 0.06f));
        AddFace(head, costume);
        AddLimbs(figure, body);
        AddProps(figure, head);
        if (costume.Outfit is { } outfit)
            body.AddMesh("Outfit", outfit);

        HatAnchor = head.AddChild("Hat Anchor", at: new(0, 0.29f, 0.02f)).Transform;
        EmoteAnchor = Root.AddChild("Emote Anchor", at: new(0, 1.3f, 0)).Transform;
        Animator = Root.Add(new Animator(BokkoAnimations.Controller));
    }

    /// <summary>Carries the animator. No clip moves it, so it may be placed, scaled or made to hover.</summary>
    public SceneObject Root { get; } = new("Bokko Model");

    /// <summary>The first renderer in the tree. Its material dyes every feather.</summary>
    public MeshRenderer Coat { get; }

    public Animator Animator { get; }

    /// <summary>On the crown of the head, with which it moves.</summary>
    public Transform HatAnchor { get; }

    /// <summary>Above the head; it stays still while the bokko bobs.</summary>
    public Transform EmoteAnchor { get; }

    private void AddFace(SceneObject head, Costume costume)
    {
        var eyeLine = new Vector3(0, BokkoMeshes.EyeHeight, 0);
        AddDetail(head, BokkoParts.Eyes, BokkoMeshes.Eyes, eyeLine);
        AddDetail(head, BokkoParts.HappyEyes, BokkoMeshes.HappyEyes, eyeLine).Inactive();
        AddDetail(head, BokkoParts.Jaw, BokkoMeshes.Jaw, new(0, 0.058f, 0.215f));
        if (costume.Headwear is { } headwear)
            head.AddMesh("Headwear", headwear);
        else
            head.AddPart(BokkoParts.Comb, BokkoMeshes.Comb, Coat, at: new(0, 0.305f, 0.04f));
    }

    private void AddLimbs(SceneObject figure, SceneObject body)
    {
        body.AddPart(BokkoParts.LeftWing, BokkoMeshes.Wing, Coat, at: new(-0.265f, 0.12f, 0), turn: new(0, 0, -20));
        body.AddPart(BokkoParts.RightWing, BokkoMeshes.Wing, Coat, at: new(0.265f, 0.12f, 0), turn: new(0, 0, 20));
        body.AddPart(BokkoParts.Tail, BokkoMeshes.Tail, Coat, at: new(0, 0.08f, -0.25f));
        AddDetail(figure, BokkoParts.LeftFoot, BokkoMeshes.Foot, new(-0.115f, 0.12f, 0.04f));
        AddDetail(figure, BokkoParts.RightFoot, BokkoMeshes.Foot, new(0.115f, 0.12f, 0.04f));
    }

    private void AddProps(SceneObject figure, SceneObject head)
    {
        figure.AddChild(BokkoParts.Suds).WithMesh(BokkoMeshes.Suds, castsShadow: false).Inactive();
        Root.AddChild(BokkoParts.Ripple, at: new(0, 0.1f, 0))
            .WithMesh(BokkoMeshes.Ripple, castsShadow: false)
            .Inactive();
        head.AddChild(BokkoParts.Stars, at: new(0, 0.46f, 0))
            .WithMesh(BokkoMeshes.Stars, castsShadow: false)
            .Inactive();
    }

    /// <summary>Too small for its shadow to be missed.</summary>
    private SceneObject AddDetail(SceneObject parent, string name, Mesh mesh, Vector3 at) =>
        parent.AddChild(name, at).With(new MeshRenderer(mesh) { Leader = Coat, CastsShadow = false });
}
