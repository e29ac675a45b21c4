/*
 * Tells whether a NavMeshCharacter watches for its arrival, which it does only in Moving.
 */
namespace Lanekeep.Client;

public enum CharacterNavMeshState
{
    None,
    Stop,
    Moving,
    Max,
}
