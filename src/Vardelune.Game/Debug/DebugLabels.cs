/*
 * Keeps the captions of the debug overlay as compile-time constants, which lets them stand where
 * C# demands a constant, but also copies each text into any assembly that uses it, so such an
 * assembly must be rebuilt before it shows a changed caption.
 */
namespace Vardelune.Game;

/// <summary>The overlay's own texts, Japanese in both languages like every debug tool.</summary>
public static class DebugLabels
{
    public const string DEBUG = "デバッグ";
    public const string CLOSE = "閉じる";
    public const string BACK = "戻る";
    public const string VIEW = "データ表示";
    public const string FLAG = "フラグ管理";
    public const string AUDIO = "Audio デバッグ";
    public const string SAVE = "セーブデバッグ";
    public const string CHARA = "キャラクターデバッグ";
    public const string PARTY = "パーティーデバッグ";
    public const string ITEM = "アイテムデバッグ";
    public const string OTHER = "その他のデータ";
    public const string FIELD = "フィールドデバッグ";
    public const string ENCOUNT = "エンカウント デバッグ";
    public const string BATTLE = "戦闘デバッグ";
    public const string BUFF = "状態効果デバッグ";
    public const string RECT = "矩形・衝突デバッグ";
    public const string CHARA_MOVE = "プレイヤー移動設定";
    public const string QUEST = "クエスト・実績 デバッグ";
    public const string HARDKEY = "ハードキー デバッグ";
}
