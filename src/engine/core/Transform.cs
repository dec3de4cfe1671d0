using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>An object's place in its tree and in space: x right, y up, z forward.</summary>
public class Transform : Component
{
    [Stored] private Vector3 _localPosition;
    [Stored] private Quaternion _localRotation = Quaternion.Identity;
    [Stored] private Vector3 _localScale = Vector3.One;
    private List<Transform>? _children;
    private Matrix4x4 _world;
    private bool _worldIsStale = true;
    private bool _worldIsIdentity;
    private int _version;

    /// <summary>This or a parent was placed anew. Raised once, until the world pose has been read again.</summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Valid until a child comes or goes; copy it to re-parent while iterating.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalIsWorld ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = LocalIsWorld ? value : Parent!.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get => LocalIsWorld ? _localRotation : Parent!.Rotation * _localRotation;
        set => LocalRotation = LocalIsWorld ? value : Quaternion.Inverse(Parent!.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale => LocalIsWorld ? _localScale : Parent!.Scale * _localScale;

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <inheritdoc cref="Euler"/>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Axes.Forward);

    public Vector3 Right => Rotation.Rotate(Axes.Right);

    public Vector3 Up => Rotation.Rotate(Axes.Up);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldIsStale)
                Recompute();
            return ref _world;
        }
    }

    /// <summary>Differs from its last reading whenever this or a parent has been placed anew since.</summary>
    public int Version
    {
        get
        {
            if (_worldIsStale)
                Recompute();
            return _version;
        }
    }

    /// <summary>The position in the terms that a designer sets it in, which is what animation offsets.</summary>
    internal virtual Vector3 AuthoredPosition
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    /// <summary>True for a crowd under its container, which then moves without any matrix work.</summary>
    private bool LocalIsWorld
    {
        get
        {
            if (Parent is null)
                return true;
            if (Parent._worldIsStale)
                Parent.Recompute();
            return Parent._worldIsIdentity;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns by these degrees about its own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(euler));

    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>With no parent the object becomes a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var scene = parent is null ? SceneObject.Scene : parent.SceneObject.Scene;
        if (Parent is null)
            SceneObject.Scene?.RemoveRoot(SceneObject);
        LeaveParent();

        JoinParent(parent);
        if (parent is null)
            scene?.AddRoot(SceneObject);

        Invalidate();
        if (keepWorldPose)
        {
            Place(position, rotation);
            var parentScale = parent?.Scale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }

        OnParentChanged(keepWorldPose);
        SceneObject.Settle(scene);
    }

    internal void JoinParent(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
    }

    internal void LeaveParent()
    {
        // From the end: pools hand out the child they took in last.
        Parent?._children!.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = null;
    }

    private protected virtual void OnParentChanged(bool keptWorldPose) { }

    private void Invalidate()
    {
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        _world = LocalIsWorld ? local : local * Parent!._world;
        _worldIsIdentity = _world.IsIdentity;
        _worldIsStale = false;
        _version++;
    }
}
