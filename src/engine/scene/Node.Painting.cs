namespace Hallowmark.Engine;

// A layer is painted by Order; within one order the flat things come first, in tree order, then what stands, far to near.
public partial class Node
{
    /// <summary>The layer of this node and all below it; null takes the parent's.</summary>
    public Layer? Layer { get; set; }

    /// <summary>Added to the parent's; a higher order is painted later and picked first.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the alpha of this node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Painted, with all below it, by the depth of its origin: its feet.</summary>
    public bool Standing { get; set; }

    /// <summary>Drawn and picked turned to the camera. Only the eye sees this: the node's own placement stays.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Not drawn, nor anything below it, while its back is to the camera.</summary>
    public bool OneSided { get; set; }

    /// <summary>
    /// A promise that the pictures here and below do not animate as they are painted. What is still and lies behind
    /// all the rest of the world is painted only when it, or the camera, has changed.
    /// </summary>
    public bool Still { get; set; }

    /// <summary>Cuts off whatever this node and those below it would paint or catch outside this local rectangle.</summary>
    public Rect? ClipTo { get; set; }

    public Layer ShownLayer => Layer ?? Parent?.ShownLayer ?? Engine.Layer.Interface;

    public int ShownOrder => Order + (Parent?.ShownOrder ?? 0);

    public float ShownOpacity => Opacity * (Parent?.ShownOpacity ?? 1);
}
