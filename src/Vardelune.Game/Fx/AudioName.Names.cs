/*
 * Gives compile-time names to the sound keys that GetBgmFileName and GetSeFileName otherwise build
 * from a number, and gives the sound-effect ids an enum. A caller can pass a constant straight to
 * a method that takes a name, such as SE_Play, or cast an enum member to int and turn it into the
 * same text through GetSeFileName. Both routes must give equal strings, because SE_Play spots a
 * repeated start by comparing names. The constants, the enum and the counts in the other half of
 * the class therefore have to change together.
 */
namespace Vardelune.Game;

public static partial class AudioName
{
    /// <summary>
    /// The music keys are the prefix and the id in two digits, so id 7 gives "bgm07", equal to
    /// BGM07. They are constants, so assemblies using them hold a copy of the text and must be
    /// rebuilt when one changes.
    /// </summary>
    public const string BGM00 = "bgm00";
    public const string BGM01 = "bgm01";
    public const string BGM02 = "bgm02";
    public const string BGM03 = "bgm03";
    public const string BGM04 = "bgm04";
    public const string BGM05 = "bgm05";
    public const string BGM06 = "bgm06";
    public const string BGM07 = "bgm07";
    public const string BGM08 = "bgm08";
    public const string BGM09 = "bgm09";
    public const string BGM10 = "bgm10";
    public const string BGM11 = "bgm11";
    public const string BGM12 = "bgm12";
    public const string BGM13 = "bgm13";
    public const string BGM14 = "bgm14";
    public const string BGM15 = "bgm15";
    public const string BGM16 = "bgm16";
    public const string BGM17 = "bgm17";
    public const string BGM18 = "bgm18";
    public const string BGM19 = "bgm19";
    public const string BGM20 = "bgm20";
    public const string BGM21 = "bgm21";
    public const string BGM22 = "bgm22";
    public const string BGM23 = "bgm23";
    /// <summary>
    /// The last key GetBgmFileName can build, as BGM_COUNT is 25 and ids stop at 24. A further
    /// music constant needs that count raised, or its id gives an empty name.
    /// </summary>
    public const string BGM24 = "bgm24";
    /// <summary>
    /// Jingle names count from 1 but their ids from 1000, so the two differ by 999: id 1002 becomes
    /// 1002 - 1000 + 1 = 3, which gives "jingle03".
    /// </summary>
    public const string JINGLE01 = "jingle01";
    public const string JINGLE02 = "jingle02";
    public const string JINGLE03 = "jingle03";
    public const string JINGLE04 = "jingle04";
    public const string JINGLE05 = "jingle05";

    /// <summary>
    /// A member's value is the index GetSeFileName looks up, so SE41 is 41 and gives "se41". Only
    /// the first two values are written out and the rest count up from them, so a member inserted
    /// or removed in the middle would shift the later ones onto other sounds.
    /// </summary>
    public enum eSeName
    {
        /// <summary>
        /// Lies outside the range GetSeFileName accepts, so it gives an empty name instead of a
        /// sound.
        /// </summary>
        None = -1,
        SE00 = 0,
        SE01,
        SE02,
        SE03,
        SE04,
        SE05,
        SE06,
        SE07,
        SE08,
        SE09,
        SE10,
        SE11,
        SE12,
        SE13,
        SE14,
        SE15,
        SE16,
        SE17,
        SE18,
        SE19,
        SE20,
        SE21,
        SE22,
        SE23,
        SE24,
        SE25,
        SE26,
        SE27,
        SE28,
        SE29,
        SE30,
        SE31,
        SE32,
        SE33,
        SE34,
        SE35,
        SE36,
        SE37,
        SE38,
        SE39,
        SE40,
        SE41,
        SE42,
        SE43,
        SE44,
        SE45,
        SE46,
        SE47,
        SE48,
        SE49,
        SE50,
        SE51,
        SE52,
        SE53,
        SE54,
        SE55,
        SE56,
        SE57,
        SE58,
        SE59,
        SE60,
        SE61,
        SE62,
        SE63,
        SE64,
        SE65,
        SE66,
        SE67,
        SE68,
        SE69,
        SE70,
        SE71,
        SE72,
        SE73,
        SE74,
        SE75,
        SE76,
        SE77,
        SE78,
        SE79,
        SE80,
        SE81,
        SE82,
        SE83,
        SE84,
        SE85,
        SE86,
        SE87,
        SE88,
        SE89,
        SE90,
        SE91,
        SE92,
        SE93,
        SE94,
        SE95,
        SE96,
        SE97,
        /// <summary>
        /// Has the value 98, the last index below SE_COUNT. A new member after it also needs a
        /// higher SE_COUNT, because the name table is built to that length and a larger id gives an
        /// empty name.
        /// </summary>
        SE98,
    }

    /// <summary>
    /// This text is also in SE_CANCEL_ENTRY, so a clip with exactly this name can ring on through
    /// SE_AllStop when the keep list is in use.
    /// </summary>
    public const string SE00 = "se00";
    public const string SE01 = "se01";
    public const string SE02 = "se02";
    public const string SE03 = "se03";
    public const string SE04 = "se04";
    public const string SE05 = "se05";
    public const string SE06 = "se06";
    public const string SE07 = "se07";
    public const string SE08 = "se08";
    public const string SE09 = "se09";
    public const string SE10 = "se10";
    public const string SE11 = "se11";
    public const string SE12 = "se12";
    public const string SE13 = "se13";
    public const string SE14 = "se14";
    public const string SE15 = "se15";
    public const string SE16 = "se16";
    public const string SE17 = "se17";
    public const string SE18 = "se18";
    public const string SE19 = "se19";
    public const string SE20 = "se20";
    public const string SE21 = "se21";
    public const string SE22 = "se22";
    public const string SE23 = "se23";
    public const string SE24 = "se24";
    public const string SE25 = "se25";
    public const string SE26 = "se26";
    public const string SE27 = "se27";
    public const string SE28 = "se28";
    public const string SE29 = "se29";
    public const string SE30 = "se30";
    public const string SE31 = "se31";
    public const string SE32 = "se32";
    public const string SE33 = "se33";
    public const string SE34 = "se34";
    public const string SE35 = "se35";
    public const string SE36 = "se36";
    public const string SE37 = "se37";
    public const string SE38 = "se38";
    public const string SE39 = "se39";
    public const string SE40 = "se40";
    public const string SE41 = "se41";
    public const string SE42 = "se42";
    public const string SE43 = "se43";
    public const string SE44 = "se44";
    public const string SE45 = "se45";
    public const string SE46 = "se46";
    public const string SE47 = "se47";
    public const string SE48 = "se48";
    public const string SE49 = "se49";
    public const string SE50 = "se50";
    public const string SE51 = "se51";
    public const string SE52 = "se52";
    public const string SE53 = "se53";
    public const string SE54 = "se54";
    public const string SE55 = "se55";
    public const string SE56 = "se56";
    public const string SE57 = "se57";
    public const string SE58 = "se58";
    public const string SE59 = "se59";
    public const string SE60 = "se60";
    public const string SE61 = "se61";
    public const string SE62 = "se62";
    public const string SE63 = "se63";
    public const string SE64 = "se64";
    public const string SE65 = "se65";
    public const string SE66 = "se66";
    public const string SE67 = "se67";
    public const string SE68 = "se68";
    public const string SE69 = "se69";
    public const string SE70 = "se70";
    public const string SE71 = "se71";
    /// <summary>
    /// This is the key to load by, not necessarily the clip's own name. SE_AllStop compares the
    /// clip's name with SE_CANCEL_ENTRY, whose entry for this number is longer than the key, so the
    /// two texts are not interchangeable there.
    /// </summary>
    public const string SE72 = "se72";
    public const string SE73 = "se73";
    public const string SE74 = "se74";
    public const string SE75 = "se75";
    public const string SE76 = "se76";
    public const string SE77 = "se77";
    public const string SE78 = "se78";
    public const string SE79 = "se79";
    public const string SE80 = "se80";
    public const string SE81 = "se81";
    public const string SE82 = "se82";
    public const string SE83 = "se83";
    public const string SE84 = "se84";
    public const string SE85 = "se85";
    public const string SE86 = "se86";
    public const string SE87 = "se87";
    public const string SE88 = "se88";
    public const string SE89 = "se89";
    public const string SE90 = "se90";
    public const string SE91 = "se91";
    public const string SE92 = "se92";
    public const string SE93 = "se93";
    public const string SE94 = "se94";
    public const string SE95 = "se95";
    public const string SE96 = "se96";
    public const string SE97 = "se97";
    public const string SE98 = "se98";
}
