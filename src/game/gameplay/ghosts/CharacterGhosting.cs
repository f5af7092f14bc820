/*
 * Lays the hero's recent positions out as a trail. BecameEnabled looks up the skeleton's body part
 * and starts an empty position list; Started gathers the ghost children and gives them their own
 * meshes and a fixed tint. PhysicsStep then records one position per step, places the ghosts along
 * the list and copies the body's geometry into their meshes. ghostingList and meshList are filled
 * in the same order, so an index means the same ghost in both.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero's trail of four fading copies of itself while a shoe power-up runs: the ghosts stand on the last recorded
/// positions of the skeleton's body part, newest first, each showing the body's pose of this step.
/// </summary>
public sealed class CharacterGhosting : Behaviour, IGhostTrail
{
    /// <summary>When the afterimages show: only while jumping, or always.</summary>
    public enum GhostingType
    {
        Jump = 0,
        QuickRun = 1,
    }

    public const string PlayerName = "armatureName";
    public const string PlayerAnimationName = "里面的胳膊";
    public static readonly string[] GhostNames = ["ghosting01", "ghosting02", "ghosting03", "ghosting04"];

    public MeshFilter? meshFilter;
    public SceneObject? player;
    public SceneObject? playerAnimation;
    public float startAlpha = 0.7f;
    public GhostingType ghostingType = GhostingType.QuickRun;
    public StateManager? stateManager;
    public List<SceneObject> ghostingList = [];
    public List<Mesh> meshList = [];
    public List<Vector3> positionList = [];

    public void SetGhostingType(GhostingType type) => ghostingType = type;

    protected override void BecameEnabled()
    {
        player = Transform.Find(PlayerName)?.SceneObject;
        playerAnimation = player?.Transform.Find(PlayerAnimationName)?.SceneObject;
        meshFilter = playerAnimation?.GetComponent<MeshFilter>();
        stateManager = GetComponent<StateManager>();
        positionList = [];
    }

    protected override void Started()
    {
        foreach (var name in GhostNames)
            if (Transform.Find(name) is { } ghost)
                ghostingList.Add(ghost.SceneObject);
        var n = ghostingList.Count;
        for (var i = 1; i <= n; i++)
        {
            var filter =
                ghostingList[i - 1].GetComponent<MeshFilter>() ?? ghostingList[i - 1].AddComponent<MeshFilter>();
            meshList.Add(filter.mesh);
            // The alpha falls evenly along the trail: with four ghosts and a startAlpha of 0.7 it
            // is 0.575, 0.4, 0.225 and 0.05, the added 0.05 keeping the last one above zero.
            filter.materialColor = Color.White.WithAlpha(startAlpha + 0.05f - startAlpha / n * i);
        }
    }

    protected override void PhysicsStep()
    {
        // A missing state manager counts as not jumping, so the trail stays hidden in Jump mode.
        if (ghostingType == GhostingType.Jump && stateManager?.IsJumping() != true)
        {
            HideAll();
            return;
        }
        if (playerAnimation is null)
            return;
        // Dropping the oldest entry before adding one keeps the list no longer than the ghosts are
        // many; the second test keeps RemoveAt off an empty list when no ghost was found.
        if (positionList.Count >= ghostingList.Count && positionList.Count > 0)
            positionList.RemoveAt(0);
        positionList.Add(playerAnimation.Transform.Position);
        for (var k = 0; k < positionList.Count && k < ghostingList.Count; k++)
        {
            var ghost = ghostingList[k];
            // The newest position is last, so the list is read backwards: with four entries ghost
            // 0 takes index 3 and ghost 3 takes index 0.
            ghost.Transform.Position = positionList[positionList.Count - 1 - k];
            ghost.SetActive(true);
        }
        if (meshFilter?.sharedMesh is { } body)
            foreach (var mesh in meshList)
            {
                // The arrays are cloned so that no ghost shares storage with the body or with
                // another ghost.
                mesh.vertices = (Vector3[])body.vertices.Clone();
                mesh.uv = (Vector2[])body.uv.Clone();
                mesh.triangles = (int[])body.triangles.Clone();
                mesh.parts = (MeshPart[])body.parts.Clone();
            }
    }

    protected override void BecameDisabled()
    {
        ghostingType = GhostingType.QuickRun;
        HideAll();
    }

    private void HideAll()
    {
        foreach (var ghost in ghostingList)
            ghost.SetActive(false);
    }
}
