namespace Demongate.Actors;

/// <summary>A handler of one of an entity's tile-collision events; it may change the entity (turn it, stop it).</summary>
public delegate void OnCollideEvent(Entity entity);
