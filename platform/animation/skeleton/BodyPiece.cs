using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Animation;

/// <summary>The mesh that one bone carries, and how it sits on the bone.</summary>
public readonly record struct BodyPiece(HumanoidBone Bone, Mesh Mesh, Matrix4x4 Placement);
