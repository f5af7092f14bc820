/*
 * Keeps a tree of transforms in which local position, rotation and scale are the stored state and
 * world values are derived from them through the parents. Setters for local values end in Touch,
 * which marks the whole subtree stale and tells rendering; world setters convert into the parent's
 * frame and then go through the local ones. Only the world matrix is cached, and it is rebuilt
 * when next read, pulling in stale parents on the way. SetParent keeps Parent and the parent's
 * child list in step.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Where an object stands: its place in the hierarchy and its local position, rotation and scale. World values are
/// worked out on demand and cached until the transform or one of its parents moves.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// Whenever a transform is dirty its descendants are too, because MarkDirty walks the whole
    /// subtree and reading a child's matrix first refreshes its parents.
    /// </summary>
    private bool worldDirty = true;

    /// <summary>Raised from every change of this transform's world placement; the physics sync counts on it.</summary>
    internal int Version { get; private set; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Transform Root => Parent is null ? this : Parent.Root;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Touch();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Touch();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Touch();
        }
    }

    /// <summary>The local rotation as Euler angles in degrees; the game turns about z only.</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerAngles.FromQuaternion(localRotation);
        set => LocalRotation = EulerAngles.ToQuaternion(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // Row vectors multiply from the left, so scale applies first, then rotation, then
                // translation, and the parent's matrix last.
                var local =
                    Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    /// <summary>
    /// Inverted anew on each read; a matrix with no inverse, such as one with a scale axis of 0,
    /// gives identity instead.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // The right-hand quaternion turns first, so the parent's rotation goes on the left, and
        // the setter undoes it from the left.
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAnglesWorld
    {
        get => EulerAngles.FromQuaternion(Rotation);
        set => Rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>The world scale, ignoring any skew that rotated parents may add.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta) => Position += delta;

    public void Rotate(float degreesAboutZ) => LocalRotation = localRotation * Mathf.RotationZ(degreesAboutZ);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves this transform under another (or to the root), keeping its world placement unless told not to.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
            return;
        // Runs before anything is changed, so a refused move leaves the tree as it was; passing
        // the transform itself is refused too.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this)
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant");

        // World values must be read while the old parent is still linked, since they are derived
        // through it.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Undoes the new parent's scale per axis: a world scale of 2 under a parent of 4 gives
            // a local 0.5. The field is written directly because Touch follows.
            localScale = new(
                Divide(scale.X, parentScale.X),
                Divide(scale.Y, parentScale.Y),
                Divide(scale.Z, parentScale.Z)
            );
        }
        Touch();
        // Comes after the relinking, as the active state is worked out from the new Parent.
        SceneObject.ParentChanged();
    }

    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>
    /// A root's order is held by its scene, and a root without a scene reports 0.
    /// </summary>
    public int GetSiblingIndex() =>
        Parent is null ? SceneObject.Scene?.RootIndexOf(SceneObject) ?? 0 : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            SceneObject.Scene?.MoveRoot(SceneObject, index);
            return;
        }
        Parent.children.Remove(this);
        // The count is read after the removal, so with three children int.MaxValue clamps to 2 and
        // lands last.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        SceneObject.App.Rendering.OrderChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a name or a path of names separated by '/', inactive ones included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first match in sibling order is taken without backtracking to a later sibling of
            // the same name.
            foreach (var child in current.children)
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// A transform counts as a child of itself here.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other)
                return true;
        return false;
    }

    private void Touch()
    {
        MarkDirty();
        SceneObject.App.Rendering.TransformMoved();
    }

    private void MarkDirty()
    {
        worldDirty = true;
        Version++;
        // Goes on even below children already dirty, because each one's Version must still rise.
        foreach (var child in children)
            child.MarkDirty();
    }
}
