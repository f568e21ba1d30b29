namespace Vardelune.Art;

public static partial class CharaArt
{
    static readonly int[] Fair = [Palette.Earth3, Palette.Plaster];

    /// <summary>Each member's look by set, which is the member's animation index (not the character id).</summary>
    public static readonly IReadOnlyDictionary<int, CharaLook> Looks = new Dictionary<int, CharaLook>
    {
        // Elio: short silver hair, the night-blue keeper's coat with gold trim, the gold crescent under his left eye.
        [4] = new(
            [Palette.Stone2, Palette.Stone3, Palette.Stone4],
            Fair,
            [Palette.Sea0, Palette.Sea0, Palette.Sea1],
            [Palette.Gold, Palette.Flame],
            [Palette.Stone0, Palette.Stone1],
            HairStyle.Short,
            false,
            Props: Marks.Elio
        ),
        // Mireille: a long dark braid, the pale grey robe and the brass moon-lantern at her hip.
        [5] = new(
            [Palette.Ink, Palette.Stone0, Palette.Dusk0],
            Fair,
            [Palette.Stone2, Palette.Stone3, Palette.Stone4],
            [Palette.Sea1, Palette.Sea2],
            [Palette.Stone1, Palette.Stone2],
            HairStyle.Braid,
            true,
            Props: Marks.Mireille
        ),
        // Bram: cropped red hair and beard, broad, steel shoulders over a blue-painted breastplate.
        [6] = new(
            [Palette.Roof1, Palette.Roof2, Palette.Ember],
            Fair,
            [Palette.Sea1, Palette.Sea2, Palette.Sea3],
            [Palette.Stone3, Palette.Stone4],
            [Palette.Earth0, Palette.Earth1],
            HairStyle.Short,
            false,
            Broad: true,
            Props: Marks.Bram
        ),
        // Neri: a green hood, a brown tunic and the pale moon shard on her chest.
        [7] = new(
            [Palette.Leaf1, Palette.Leaf2, Palette.Leaf3],
            Fair,
            [Palette.Earth0, Palette.Earth1, Palette.Earth2],
            [Palette.Leaf2, Palette.Leaf3],
            [Palette.Earth0, Palette.Earth1],
            HairStyle.Hood,
            false,
            Props: Marks.Neri
        ),
        // Orvan: white hair and whiskers, a starred night-blue cloak and a brass telescope on his back.
        [8] = new(
            [Palette.Stone3, Palette.Stone4, Palette.Bloom],
            Fair,
            [Palette.Sea0, Palette.Sea0, Palette.Sea1],
            [Palette.Gold, Palette.Flame],
            [Palette.Earth0, Palette.Earth1],
            HairStyle.Short,
            true,
            Props: Marks.Orvan
        ),
        // Signe: ash-blonde hair tied high, a green tunic under a fur mantle, a white feather in her quiver.
        [9] = new(
            [Palette.Earth1, Palette.Earth2, Palette.Ash],
            Fair,
            [Palette.Leaf0, Palette.Leaf1, Palette.Leaf2],
            [Palette.Earth1, Palette.Earth2],
            [Palette.Earth0, Palette.Earth1],
            HairStyle.Tail,
            false,
            Props: Marks.Signe
        ),
        // Gunther: short brown hair, goggles on his brow, a cream shirt under a leather apron; barrel-chested.
        [0] = new(
            [Palette.Earth0, Palette.Earth1, Palette.Earth2],
            Fair,
            [Palette.Stone3, Palette.Plaster, Palette.Bloom],
            [Palette.Earth0, Palette.Earth1],
            [Palette.Earth0, Palette.Earth1],
            HairStyle.Short,
            false,
            Broad: true,
            Props: Marks.Gunther
        ),
        // Lisette: long golden curls, the white and gold choir dress and a gold crescent harp.
        [3] = new(
            [Palette.Ember, Palette.Gold, Palette.Flame],
            Fair,
            [Palette.Stone4, Palette.Bloom, Palette.Bloom],
            [Palette.Gold, Palette.Flame],
            [Palette.Stone3, Palette.Stone4],
            HairStyle.Long,
            true,
            Props: Marks.Lisette
        ),
        // Kasim: dark skin and a shaved head, a dark coat with a sea-blue sash and a long spear.
        [1] = new(
            [Palette.Earth0, Palette.Earth1, Palette.Earth2],
            [Palette.Earth1, Palette.Earth2],
            [Palette.Stone0, Palette.Stone1, Palette.Stone2],
            [Palette.Sea2, Palette.Sea3],
            [Palette.Stone0, Palette.Stone1],
            HairStyle.Short,
            false,
            Props: Marks.Kasim
        ),
        // Vesper: short black hair with one white streak, a violet and black gown, gold-ringed eyes.
        [2] = new(
            [Palette.Ink, Palette.Stone0, Palette.Stone1],
            Fair,
            [Palette.Dusk0, Palette.Dusk1, Palette.Moon],
            [Palette.Ink, Palette.Stone0],
            [Palette.Ink, Palette.Dusk0],
            HairStyle.Short,
            true,
            Eyes: Palette.Gold,
            Props: Marks.Vesper
        ),
    };
}
