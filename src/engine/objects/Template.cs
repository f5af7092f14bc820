namespace Quobb.Engine;

/// <summary>
/// An object template: a function that builds an object tree. Templates are found by resource path like any other
/// resource, and <see cref="SceneObject.Instantiate(Template, Transform?)"/> wakes the whole tree only once it is built,
/// so that fields set while building are seen when the behaviours wake.
/// </summary>
public delegate SceneObject Template();
