namespace Wumple.Content.Models;

/// <summary>Hangs meshes on scene objects.</summary>
public static class ModelParts
{
    extension(SceneObject owner)
    {
        /// <summary>Makes a child that shows a mesh, and returns the child's renderer.</summary>
        public MeshRenderer AddMesh(
            string name,
            Mesh mesh,
            Vector3 at = default,
            Vector3 turn = default,
            Material? material = null,
            float scale = 1f
        )
        {
            var part = owner.AddChild(name, at, turn);
            part.Transform.LocalScale = new(scale);
            return part.Add(new MeshRenderer(mesh) { Material = material ?? Material.Plain });
        }

        /// <summary>Makes a child that shows a mesh in whatever material the leader wears, and returns the child.</summary>
        public SceneObject AddPart(
            string name,
            Mesh mesh,
            Renderer leader,
            Vector3 at = default,
            Vector3 turn = default
        ) => owner.AddChild(name, at, turn).With(new MeshRenderer(mesh) { Leader = leader });

        /// <summary>Has this object itself show a mesh, and returns it.</summary>
        public SceneObject WithMesh(Mesh mesh, Material? material = null, bool castsShadow = true) =>
            owner.With(new MeshRenderer(mesh) { Material = material ?? Material.Plain, CastsShadow = castsShadow });
    }
}
