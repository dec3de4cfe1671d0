/*
 * Builds the ground, targets and projectiles that the physics tests share, and records what
 * touches them. The factories spawn an object, place it and return the component a test works
 * with, while Witness logs contacts for later assertions.
 */
namespace Parapet.Engine.Tests;

/// <summary>The few things that the physics tests throw at each other.</summary>
internal static class Rigs
{
    public const int GroundLayer = 10;
    public const int CrowdLayer = 7;

    /// <summary>
    /// Centre -0.1 plus half the height of 0.2 puts the top surface at y 0, on which the tests'
    /// distances rely.
    /// </summary>
    public static Collider Ground() => SceneObject
        .Spawn("Ground", new BoxCollider { Centre = new(0, -0.1f, 0), Size = new(2000, 0.2f, 2000) })
        .OnLayer(GroundLayer).Get<Collider>();

    /// <summary>
    /// Centre 1.2 and height 2.4 put the capsule's feet at the object's own position.
    /// </summary>
    public static Witness HitBox(string name, float x, float z) => SceneObject
        .Spawn(name, new CapsuleCollider { Centre = new(0, 1.2f, 0), Radius = 0.5f, Height = 2.4f }, new Witness())
        .OnLayer(CrowdLayer).At(x, 0, z).Get<Witness>();

    public static Body Thrown(Collider shape, Vector3 from, Vector3 velocity = default)
    {
        var body = SceneObject.Spawn("Thrown", shape, new Body(), new Witness()).At(from).Get<Body>();
        body.Push(velocity, PushMode.VelocityChange);
        return body;
    }

    /// <summary>
    /// Any name not listed gives a box, so a misspelt kind does not fail.
    /// </summary>
    public static Collider Shape(string kind) => kind switch
    {
        "sphere" => new SphereCollider { Radius = 0.2f },
        "capsule" => new CapsuleCollider { Radius = 0.2f, Height = 1.5f, Axis = CapsuleAxis.Z },
        _ => new BoxCollider { Size = new(0.6f, 0.4f, 1) },
    };

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    internal sealed class Witness : Component, ITriggerEnter, ITriggerExit, ICollisionEnter
    {
        /// <summary>
        /// Room for 256 names lets the crowd test record entries without the list growing inside
        /// its measured frames.
        /// </summary>
        public List<string> Entered { get; } = new(256);

        public List<string> Left { get; } = new(256);

        public List<Collision> Hits { get; } = [];

        public void OnTriggerEnter(Collider other) => Entered.Add(other.SceneObject.Name);

        public void OnTriggerExit(Collider other) => Left.Add(other.SceneObject.Name);

        public void OnCollisionEnter(Collision collision) => Hits.Add(collision);
    }
}
