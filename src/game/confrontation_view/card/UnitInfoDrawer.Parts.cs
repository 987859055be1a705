/*
 * Holds the card's nodes, which the layout assigns while it builds the tree and which the drawer
 * and UnitInfoDrawerHelper write to at each opening. The null! defaults only quiet the compiler,
 * so the nodes must be assigned before ShowUnitInfoPanel runs. An array left empty just shows
 * nothing, except Icons, whose fifth entry DesignUnit reads by index.
 */
namespace HM;

// What the layout hands to the card.
public sealed partial class UnitInfoDrawer
{
    public Node UnitInfoPanel = null!;
    public Node UnitInfoContents = null!;

    public Text UnitName = null!;
    public DropCapParagraph UnitLongDesc = null!;
    public Sprite UnitLongDescIcon = null!;
    public Sprite IsElite = null!;

    /// <summary>The formation: three rows of three, read row by row.</summary>
    public Sprite[] Icons = [];
    public UnitInfoElement[] Elements = [];
    public Text CountUnitInfo = null!;
    public Text CountUnitDetail = null!;

    public Text LifeEnergy = null!;
    public Text LifeCourage = null!;
    public Text LifeFaith = null!;
    public UnitInfoDrawerIcon[] EnergyAttackers = [];
    public UnitInfoDrawerIcon[] CourageAttackers = [];
    public UnitInfoDrawerIcon[] FaithAttackers = [];
    public Node NoEnergyAttackers = null!;
    public Node NoCourageAttackers = null!;
    public Node NoFaithAttackers = null!;

    public Sprite Convert = null!;
    public Text ConvertDimension = null!;
    public Text ConvertBonus = null!;
    public Node ThrowsPanel = null!;
    public Text ThrowsDistance = null!;
    public UnitTypeSlot[] VSs = [];
    public UnitTypeSlot[] SYNs = [];
    public Node NoVs = null!;
    public Node NoSyns = null!;
    public Sprite Begs = null!;
    public Text BegLabel = null!;

    /// <summary>
    /// Group and button are kept separately because OfferAction hides or shows the group,
    /// explanation included, but disables and later enables only the button.
    /// </summary>
    public Node Blessing = null!;
    public SpriteButton BlessingButton = null!;
    public Node Adding = null!;
    public SpriteButton AddingButton = null!;
    public SpriteButton RemoveUnitButton = null!;

    public Text PlayersOwner = null!;
    public UnitInfoDrawerSimple[] Players = [];
    public SpriteButton NextPlayers = null!;
    public SpriteButton PrevPlayers = null!;

    public Sprite Badge = null!;
    public Text EnemiesLabel = null!;
    public Text EnemiesOwner = null!;
    public UnitInfoDrawerSimple[] Enemies = [];
}
