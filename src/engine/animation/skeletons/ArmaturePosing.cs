using System.Numerics;

namespace Quobb.Engine;

/// <summary>How an armature shows its rest pose, an animation's pose at a time, and poses copied between armatures.</summary>
public sealed partial class Armature
{
    /// <summary>Fills the pose with this armature's bones and slots as they are now.</summary>
    public void CapturePose(ArmaturePose pose)
    {
        pose.Fit(bones.Length, slots.Length);
        for (var i = 0; i < bones.Length; i++)
        {
            var t = bones[i].Transform;
            pose.Positions[i] = t.LocalPosition;
            pose.Rotations[i] = t.LocalRotation;
            pose.Scales[i] = t.LocalScale;
        }
        for (var i = 0; i < slots.Length; i++)
        {
            var r = slots[i].Renderer;
            pose.Sprites[i] = r.Sprite;
            pose.Colors[i] = r.Color;
            pose.Shown[i] = r.Enabled;
        }
    }

    /// <summary>Shows a pose taken from an armature of the same skeleton.</summary>
    public void ApplyPose(ArmaturePose pose)
    {
        if (pose.BoneCount != bones.Length || pose.Sprites.Length != slots.Length)
            throw new ArgumentException("the pose was taken from an armature of another skeleton", nameof(pose));
        for (var i = 0; i < bones.Length; i++)
        {
            var t = bones[i].Transform;
            t.LocalPosition = pose.Positions[i];
            t.LocalRotation = pose.Rotations[i];
            t.LocalScale = pose.Scales[i];
        }
        for (var i = 0; i < slots.Length; i++)
        {
            var r = slots[i].Renderer;
            r.Sprite = pose.Sprites[i];
            r.Color = pose.Colors[i];
            r.Enabled = pose.Shown[i];
        }
    }

    /// <summary>Gives another armature of the same skeleton this one's pose, as an afterimage does.</summary>
    public void CopyPoseTo(Armature other)
    {
        CapturePose(scratch ??= new ArmaturePose());
        other.ApplyPose(scratch);
    }

    /// <summary>Mirrors the root bones as they stand, whatever put them there: a play, the rest pose or a copy.</summary>
    private void Mirror(bool acrossX)
    {
        foreach (var bone in bones)
        {
            if (bone.Data.ParentIndex >= 0)
                continue;
            var t = bone.Transform;
            var p = t.LocalPosition;
            var s = t.LocalScale;
            var q = t.LocalRotation;
            t.LocalPosition = acrossX ? p with { X = -p.X } : p with { Y = -p.Y };
            t.LocalScale = acrossX ? s with { X = -s.X } : s with { Y = -s.Y };
            t.LocalRotation = new Quaternion(q.X, q.Y, -q.Z, q.W);
        }
    }

    private void ShowRest()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var rest = bones[i].Data;
            PlaceBone(i, rest.Position, rest.Rotation, rest.Scale);
        }
        foreach (var slot in slots)
        {
            slot.SetAttachment(slot.Data.DefaultAttachment);
            slot.Renderer.Color = slot.Data.Color;
        }
    }

    private void Show(ArmatureAnimationState state)
    {
        var animation = state.Animation;
        var (lineOfBone, slotIndex) = Bind(animation);
        var time = state.Time;
        for (var i = 0; i < bones.Length; i++)
        {
            var rest = bones[i].Data;
            if (lineOfBone[i] < 0)
            {
                PlaceBone(i, rest.Position, rest.Rotation, rest.Scale);
                continue;
            }
            var line = animation.BoneTimelines[lineOfBone[i]];
            var position = rest.Position + new Vector2(line.X?.Evaluate(time) ?? 0f, line.Y?.Evaluate(time) ?? 0f);
            var rotation = rest.Rotation + (line.Rotation?.Evaluate(time) ?? 0f);
            var scale = rest.Scale * new Vector2(line.ScaleX?.Evaluate(time) ?? 1f, line.ScaleY?.Evaluate(time) ?? 1f);
            PlaceBone(i, position, rotation, scale);
        }
        var slotLines = animation.SlotTimelines;
        for (var k = 0; k < slotLines.Count; k++)
        {
            var i = slotIndex[k];
            if (i < 0)
                continue;
            if (slotLines[k].TryAttachment(time, out var attachment) && attachment != slots[i].Attachment)
                slots[i].SetAttachment(attachment);
            if (slotLines[k].TryColor(time, out var color))
                slots[i].Renderer.Color = color;
        }
    }

    /// <summary>Sets a bone's local pose; a root bone is mirrored by the flips, and its children follow.</summary>
    private void PlaceBone(int i, Vector2 position, float rotation, Vector2 scale)
    {
        if (bones[i].Data.ParentIndex < 0)
        {
            if (FlipX)
                (position.X, rotation, scale.X) = (-position.X, -rotation, -scale.X);
            if (FlipY)
                (position.Y, rotation, scale.Y) = (-position.Y, -rotation, -scale.Y);
        }
        // Only what changed is set, so that bones at rest do not mark their subtrees as moved every frame.
        var t = bones[i].Transform;
        var local = new Vector3(position, 0f);
        if (t.LocalPosition != local)
            t.LocalPosition = local;
        var turn = Mathf.RotationZ(rotation);
        if (t.LocalRotation != turn)
            t.LocalRotation = turn;
        var size = new Vector3(scale, 1f);
        if (t.LocalScale != size)
            t.LocalScale = size;
    }

    /// <summary>For each bone the index of its timeline in the animation (or -1), and each slot timeline's slot.</summary>
    private (int[] LineOfBone, int[] Slots) Bind(SkeletonAnimation animation)
    {
        if (bound.TryGetValue(animation, out var found))
            return found;
        var lineOfBone = new int[bones.Length];
        Array.Fill(lineOfBone, -1);
        for (var k = 0; k < animation.BoneTimelines.Count; k++)
            if (Data!.FindBone(animation.BoneTimelines[k].Bone) is >= 0 and var i)
                lineOfBone[i] = k;
        var slotIndex = new int[animation.SlotTimelines.Count];
        for (var k = 0; k < slotIndex.Length; k++)
            slotIndex[k] = Data!.FindSlot(animation.SlotTimelines[k].Slot);
        return bound[animation] = (lineOfBone, slotIndex);
    }
}
