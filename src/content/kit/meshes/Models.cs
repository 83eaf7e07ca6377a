using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace ParcelLane.Content;

public static class Models
{
    private static readonly ConcurrentDictionary<(string File, int Line, object? Variant), Mesh> Made = [];

    /// <summary>
    /// One mesh for each line of source that asks, however often its template is built. A recipe that depends on
    /// arguments names them all in <paramref name="variant"/>, as a tuple or a record.
    /// </summary>
    public static Mesh Shared(
        Action<MeshBuilder> recipe,
        object? variant = null,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => Made.GetOrAdd((file, line, variant), static (_, recipe) => MeshBuilder.Make(recipe), recipe);

    extension(Node node)
    {
        /// <summary>Appends a child that shows a mesh, and answers the child.</summary>
        public Node Part(string name, Mesh mesh) => node.Child(name).With(new MeshView(mesh));

        /// <summary>Appends a child that shows a shared mesh (see <see cref="Shared"/>), and answers the child.</summary>
        public Node Part(
            string name,
            Action<MeshBuilder> recipe,
            object? variant = null,
            [CallerFilePath] string file = "",
            [CallerLineNumber] int line = 0
        ) => node.Part(name, Shared(recipe, variant, file, line));

        /// <summary>For flat ground, markings and glows.</summary>
        public Node Shadowless()
        {
            node.Get<MeshView>().CastsShadow = false;
            return node;
        }

        public Node Drawn(Material material)
        {
            node.Get<MeshView>().Material = material;
            return node;
        }
    }
}
