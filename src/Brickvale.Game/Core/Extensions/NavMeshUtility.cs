/*
 * Asks for a path to the end point, moved onto the mesh if a spot lies within SnapDistance; the
 * start is used as given.
 */
namespace Brickvale.Game;

/// <summary>Questions to the navigation mesh.</summary>
internal static class NavMeshUtility
{
    private const float SnapDistance = .05f;

    public static bool CanBeReachedOnNavmesh(this Vector3 startPos, Vector3 endPos) =>
        NavMesh.CalculatePath(startPos, NavMesh.SamplePosition(endPos, SnapDistance) ?? endPos) is not null;
}
