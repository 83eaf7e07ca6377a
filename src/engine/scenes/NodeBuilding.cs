/*
 * Calls act on the node at once and answer a node, so a template can be written as one expression.
 * Child answers the appended child, so later calls in the chain apply to that child. The other
 * calls answer the node they were called on.
 */
namespace ParcelLane.Engine;

/// <summary>Chained calls for writing templates. Positions, angles and scales are local.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Appends a new, empty child and answers it.</summary>
        public Node Child(string name) => node.Child(new Node(name));

        /// <summary>Appends a tree, which keeps its local pose, and answers it.</summary>
        public Node Child(Node child)
        {
            // Under a parent that is in the scene, SetParent also wakes the child here, so finish
            // setting it up before appending it.
            child.SetParent(node, keepWorldPose: false);
            return child;
        }

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public Node At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public Node At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public Node Turned(float pitch, float yaw, float roll)
        {
            node.LocalEuler = new Vector3(pitch, yaw, roll);
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale, scale);

        public Node Scaled(float x, float y, float z)
        {
            node.LocalScale = new Vector3(x, y, z);
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node Hidden()
        {
            // On a loose node this only stores the switch: a later spawn finds no change of
            // activity and leaves its components silent until Active is set.
            node.Active = false;
            return node;
        }
    }
}
