/*
 * Numbers a vector's components for indexing by cast, so order matters.
 */
namespace Lanekeep.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
