namespace Wumple.Engine.Physics;

/// <summary>Hears when the moving body on its object comes to touch a solid.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);
}
