namespace Lanekeep.Client;

/// <summary>A component that wants to know when a <see cref="NavMeshCharacter"/> has arrived.</summary>
public interface IWalkListener
{
    void EventMoveEnd(SceneObject walker);
}
