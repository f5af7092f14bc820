/*
 * Carries a rigid body's settings between a protobuf message and a plain object, copying numbers
 * and flags one to one. BuildModel and ParseModel list the same fields, so a new setting has to go
 * into both.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>A 2D rigid body's settings; the codes stay as the file gives them until the builder reads them.</summary>
public sealed class RigBodyModel : BaseComponentModel<RigBodyModel, ProtoStruct.RigBodyModel>
{
    /// <summary>
    /// No range check is made on this or the other codes: whatever number the message holds is kept
    /// and written back unchanged.
    /// </summary>
    public int bodyType;
    public bool simulated;
    public bool useAutoMass;
    public float mass;
    public float linerDrag;
    public float angularDrag;
    public float gravityScale;
    public int collisionDetection;
    public int sleepingMode;
    public int interpolate;
    /// <summary>
    /// The three freezes are independent flags, so a body may be held on X alone while it still
    /// turns and moves on Y.
    /// </summary>
    public bool freezeRotation;
    public bool freezePositionX;
    public bool freezePositionY;

    public override RigBodyModel? BuildModel(ProtoStruct.RigBodyModel? message)
    {
        if (message is null)
            return null;
        BuildBaseComponentModel(message.BaseComponentModel);
        bodyType = message.BodyType;
        simulated = message.Simulated;
        useAutoMass = message.UseAutoMass;
        // Copied even when useAutoMass is true, so the stored mass survives a round trip either
        // way.
        mass = message.Mass;
        linerDrag = message.LinerDrag;
        // The message type spells this AngulerDrag; ParseModel writes to the same name.
        angularDrag = message.AngulerDrag;
        gravityScale = message.GravityScale;
        collisionDetection = message.CollisionDetection;
        sleepingMode = message.SleepingMode;
        interpolate = message.Interpolate;
        freezeRotation = message.FreezeRotation;
        freezePositionX = message.FreezePositionX;
        freezePositionY = message.FreezePositionY;
        return this;
    }

    public override ProtoStruct.RigBodyModel ParseModel() =>
        new()
        {
            BaseComponentModel = ParseBaseComponentModel(),
            BodyType = bodyType,
            Simulated = simulated,
            UseAutoMass = useAutoMass,
            Mass = mass,
            LinerDrag = linerDrag,
            AngulerDrag = angularDrag,
            GravityScale = gravityScale,
            CollisionDetection = collisionDetection,
            SleepingMode = sleepingMode,
            Interpolate = interpolate,
            FreezeRotation = freezeRotation,
            FreezePositionX = freezePositionX,
            FreezePositionY = freezePositionY,
        };
}
