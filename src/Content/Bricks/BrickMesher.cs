/*
 * Turns placed pieces into the vertices and triangles of a single mesh. Merge asks a Cover, built
 * from all the pieces, which faces remain visible, and AddPieces sends those to AddFace in two
 * passes, opaque first and translucent second. BrickPortrait relies on that order when it lays
 * glass over what is already painted.
 */
namespace Vorn.Content;

/// <summary>Merges pieces into one mesh, leaving out the faces and studs that other pieces cover.</summary>
internal static class BrickMesher
{
    public static Mesh Merge(Piece[] pieces)
    {
        var mesh = new Mesh();
        var covers = new Cover(pieces);
        AddPieces(mesh, pieces, covers, translucent: false);
        if (pieces.Any(piece => piece.Plastic.IsTranslucent))
        {
            mesh.BeginSubMesh();
            AddPieces(mesh, pieces, covers, translucent: true);
        }

        mesh.TrimExcess();
        return mesh;
    }

    private static void AddPieces(Mesh mesh, Piece[] pieces, Cover covers, bool translucent)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].Plastic.IsTranslucent == translucent)
            {
                // Cover knows pieces by their index in the full array, so the loop skips pieces
                // instead of filtering the array beforehand.
                foreach (var face in covers.VisibleFaces(i))
                {
                    AddFace(mesh, pieces[i], face);
                }
            }
        }
    }

    private static void AddFace(Mesh mesh, Piece piece, Face face)
    {
        var finish = piece.Plastic.Finish | (face.HasStuds ? Finish.Studs : 0) | (face.Bond is null ? 0 : Finish.Staggered);
        var first = -1;
        foreach (var corner in face.Corners)
        {
            var position = Vector3.Transform(corner.Position, piece.Place) * Bricks.Stud;
            // A scaled piece would otherwise give normals that are not of length 1.
            var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, piece.Place));
            var index = mesh.Add(new Vertex(position, normal, piece.Plastic.Colour, corner.Uv, face.Bond ?? face.Seams, finish));
            first = first < 0 ? index : first;
        }

        // A mirror image would otherwise be inside out.
        var flip = piece.Place.GetDeterminant() < 0 ? 1 : 0;
        // A fan from the first corner: five corners give three triangles. It needs convex faces
        // and consecutive vertex indices. With flip at 1, corners 0, 1, 2 become 0, 2, 1.
        for (var i = 1; i + 1 < face.Corners.Length; i++)
        {
            mesh.AddTriangle(first, first + i + flip, first + i + 1 - flip);
        }
    }
}
