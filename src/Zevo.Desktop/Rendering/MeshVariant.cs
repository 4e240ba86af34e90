namespace Zevo.Desktop.Rendering;

/// <summary>The parts of the mesh shader that a draw needs; each is a define of the same name in capitals.</summary>
[Flags]
enum MeshVariant
{
    Plain = 0,
    Skinned = 1,
    Shiny = 2,
    Coated = 4,
}
