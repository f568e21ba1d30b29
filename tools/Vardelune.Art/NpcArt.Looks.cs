namespace Vardelune.Art;

public static partial class NpcArt
{
    static readonly int[] Fair = [Palette.Earth3, Palette.Plaster];
    static readonly int[] Dark = [Palette.Earth1, Palette.Earth2];

    /// <summary>Every NPC look by the animation name the maps give it.</summary>
    public static readonly IReadOnlyDictionary<string, NpcLook> Looks = new Dictionary<string, NpcLook>(StringComparer.Ordinal)
    {
        // The Reliquary Warden: a broad figure of grey stone in a cowl, gold eyes, a gold crescent on its chest and a glaive.
        ["npc_warden"] = new(
            new(
                [Palette.Stone0, Palette.Stone1, Palette.Stone2],
                [Palette.Stone1, Palette.Stone2],
                [Palette.Stone0, Palette.Stone1, Palette.Stone2],
                [Palette.Gold, Palette.Flame],
                [Palette.Stone0, Palette.Stone1],
                HairStyle.Hood,
                true,
                Broad: true,
                Eyes: Palette.Gold,
                Props: Marks.Warden
            )
        ),
        // The iron grille across the Warden's arch.
        ["npc_warden_gate"] = new(null, Painted: Marks.Gate),
        // The lamplighter: a dark cap, an oxblood coat and the long pole with its flame.
        ["npc_lamplighter"] = new(
            new(
                [Palette.Earth0, Palette.Earth1, Palette.Earth2],
                Fair,
                [Palette.Roof0, Palette.Roof1, Palette.Roof2],
                [Palette.Earth1, Palette.Earth2],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Short,
                false,
                Props: Marks.Lamplighter
            )
        ),
        // The trader: broad, a wide hat, a green coat with gold buttons and a full pack on the back.
        ["npc_trader"] = new(
            new(
                [Palette.Earth1, Palette.Earth2, Palette.Earth3],
                Fair,
                [Palette.Leaf1, Palette.Leaf2, Palette.Leaf3],
                [Palette.Gold, Palette.Flame],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Short,
                false,
                Broad: true,
                Props: Marks.Trader
            )
        ),
        // A ginger child in a blue smock, a head shorter than the party.
        ["npc_child"] = new(
            new(
                [Palette.Roof1, Palette.Roof2, Palette.Ember],
                Fair,
                [Palette.Sea1, Palette.Sea2, Palette.Sea3],
                [Palette.Plaster, Palette.Bloom],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Short,
                false
            ),
            Squat: 3
        ),
        // The old woman: grey hair in a bun, a violet shawl over a long dress, a little stooped, with a cane.
        ["npc_elder"] = new(
            new(
                [Palette.Stone2, Palette.Stone3, Palette.Stone4],
                Fair,
                [Palette.Dusk0, Palette.Dusk1, Palette.Moon],
                [Palette.Rose, Palette.Bloom],
                [Palette.Stone1, Palette.Stone2],
                HairStyle.Short,
                true,
                Props: Marks.Elder
            ),
            Squat: 1
        ),
        // The gate guard: a steel helmet, a blue tabard over mail and a spear.
        ["npc_guard"] = new(
            new(
                [Palette.Earth0, Palette.Earth1, Palette.Earth2],
                Fair,
                [Palette.Sea0, Palette.Sea1, Palette.Sea2],
                [Palette.Stone3, Palette.Stone4],
                [Palette.Stone0, Palette.Stone1],
                HairStyle.Short,
                false,
                Props: Marks.Guard
            )
        ),
        // The innkeeper: broad, a dark brown waistcoat under a white apron, greying dark hair and a moustache.
        ["npc_innkeeper"] = new(
            new(
                [Palette.Stone0, Palette.Stone1, Palette.Stone2],
                Fair,
                [Palette.Earth0, Palette.Earth0, Palette.Earth1],
                [Palette.Earth0, Palette.Earth1],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Short,
                false,
                Broad: true,
                Props: Marks.Innkeeper
            )
        ),
        // The maid: dark hair tied back under a white cap, a black dress and a white apron.
        ["npc_maid"] = new(
            new(
                [Palette.Earth0, Palette.Earth1, Palette.Earth2],
                Fair,
                [Palette.Ink, Palette.Stone0, Palette.Dusk0],
                [Palette.Plaster, Palette.Bloom],
                [Palette.Stone0, Palette.Stone1],
                HairStyle.Tail,
                true,
                Props: Marks.Maid
            )
        ),
        // The traveller: a brown hooded cloak over green, a pack and a walking staff.
        ["npc_traveller"] = new(
            new(
                [Palette.Earth0, Palette.Earth1, Palette.Earth2],
                Fair,
                [Palette.Leaf0, Palette.Leaf1, Palette.Earth1],
                [Palette.Earth0, Palette.Earth1],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Hood,
                true,
                Props: Marks.Traveller
            )
        ),
        // A townsman in a rose shirt and brown breeches.
        ["npc_villager"] = new(
            new(
                [Palette.Earth1, Palette.Earth2, Palette.Earth3],
                Fair,
                [Palette.Roof1, Palette.Rose, Palette.Bloom],
                [Palette.Earth1, Palette.Earth2],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Short,
                false
            )
        ),
        // A cathedral guard: a closed helm with a gold crest, grey mail trimmed in gold and a gilt spear.
        ["npc_cathedral_guard"] = new(
            new(
                [Palette.Earth0, Palette.Earth1, Palette.Earth2],
                Fair,
                [Palette.Stone1, Palette.Stone2, Palette.Stone3],
                [Palette.Gold, Palette.Flame],
                [Palette.Dusk0, Palette.Ink],
                HairStyle.Short,
                false,
                Props: HarlowMarks.CathedralGuard
            )
        ),
        // Harlow's baker: round, a rose dress floured white down the front, a tall cap and a loaf under her arm.
        ["npc_baker"] = new(
            new(
                [Palette.Roof0, Palette.Roof1, Palette.Roof2],
                Fair,
                [Palette.Roof1, Palette.Rose, Palette.Bloom],
                [Palette.Plaster, Palette.Bloom],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Tail,
                true,
                Broad: true,
                Props: HarlowMarks.Baker
            )
        ),
        // A farmer from the fields outside town: a broad straw hat, a green smock over brown and a hayfork.
        ["npc_farmer"] = new(
            new(
                [Palette.Earth0, Palette.Earth1, Palette.Earth2],
                Fair,
                [Palette.Leaf1, Palette.Leaf2, Palette.Leaf3],
                [Palette.Earth1, Palette.Earth2],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Short,
                false,
                Props: HarlowMarks.Farmer
            )
        ),
        // A Marivelle sailor: dark skin, a striped blue-and-white shirt, a red kerchief and tarred breeches.
        ["npc_sailor"] = new(
            new(
                [Palette.Ink, Palette.Earth0, Palette.Earth1],
                Dark,
                [Palette.Sea1, Palette.Foam, Palette.Sea2],
                [Palette.Roof1, Palette.Roof2],
                [Palette.Dusk0, Palette.Stone0],
                HairStyle.Short,
                false
            )
        ),
        // The harbour master: broad and grey-bearded in a navy greatcoat with gold buttons.
        ["npc_harbour_master"] = new(
            new(
                [Palette.Stone2, Palette.Stone3, Palette.Stone4],
                Fair,
                [Palette.Sea0, Palette.Dusk0, Palette.Sea1],
                [Palette.Gold, Palette.Flame],
                [Palette.Ink, Palette.Stone0],
                HairStyle.Short,
                false,
                Broad: true,
                Props: Marks.Innkeeper
            )
        ),
        // A fishwife: red hair tied back, a sea-green dress under a sacking apron.
        ["npc_fishwife"] = new(
            new(
                [Palette.Roof0, Palette.Roof1, Palette.Roof2],
                Fair,
                [Palette.Leaf0, Palette.Sea1, Palette.Leaf1],
                [Palette.Earth2, Palette.Earth3],
                [Palette.Earth0, Palette.Earth1],
                HairStyle.Tail,
                true,
                Props: Marks.Maid
            )
        ),
        // An old sailor, stooped: white hair, a faded oilskin coat and a cane.
        ["npc_old_sailor"] = new(
            new(
                [Palette.Stone3, Palette.Stone4, Palette.Bloom],
                Dark,
                [Palette.Earth0, Palette.Ember, Palette.Gold],
                [Palette.Earth1, Palette.Earth2],
                [Palette.Stone0, Palette.Stone1],
                HairStyle.Short,
                false,
                Props: Marks.Elder
            ),
            Squat: 1
        ),
        // An acolyte of the cathedral: a black hooded robe with a violet stole.
        ["npc_acolyte"] = new(
            new(
                [Palette.Ink, Palette.Stone0, Palette.Dusk0],
                Fair,
                [Palette.Ink, Palette.Stone0, Palette.Dusk0],
                [Palette.Dusk1, Palette.Moon],
                [Palette.Ink, Palette.Stone0],
                HairStyle.Hood,
                true
            )
        ),
        // The old priest: a white cassock with a gold stole and a bald crown fringed with grey.
        ["npc_priest"] = new(
            new(
                [Palette.Stone2, Palette.Stone3, Palette.Stone4],
                Fair,
                [Palette.Stone3, Palette.Stone4, Palette.Bloom],
                [Palette.Gold, Palette.Flame],
                [Palette.Stone1, Palette.Stone2],
                HairStyle.Short,
                true
            )
        ),
        // A choir boy in a white surplice over red, a head shorter than the party.
        ["npc_choir_boy"] = new(
            new(
                [Palette.Earth0, Palette.Earth1, Palette.Earth2],
                Fair,
                [Palette.Plaster, Palette.Bloom, Palette.Bloom],
                [Palette.Roof1, Palette.Roof2],
                [Palette.Roof0, Palette.Roof1],
                HairStyle.Short,
                true
            ),
            Squat: 3
        ),
        // Zalven, the high priest: tall and gaunt, black hair going grey, black vestments edged in gold, gold eyes.
        ["npc_zalven"] = new(
            new(
                [Palette.Ink, Palette.Stone0, Palette.Stone2],
                [Palette.Stone3, Palette.Plaster],
                [Palette.Ink, Palette.Dusk0, Palette.Stone0],
                [Palette.Gold, Palette.Flame],
                [Palette.Ink, Palette.Dusk0],
                HairStyle.Long,
                true,
                Eyes: Palette.Gold
            )
        ),
        // The stair that opens under the empty reliquary once the light is given back.
        ["npc_stairwell"] = new(null, Painted: TowerMarks.Stairwell),
    };
}
