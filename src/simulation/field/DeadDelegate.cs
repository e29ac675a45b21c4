/*
 * Gives callbacks that take one actor and return nothing a shared type.
 */
namespace PlayServer;

public delegate void DeadDelegate(CActor actor);
