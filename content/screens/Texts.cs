/*
 * Keeps the game's wording in four languages and hands it out as one JSON array, in which a row's
 * position becomes its numeric id.
 */
using System.Text.Json;

namespace Crunchway.Content;

/// <summary>The "Language" table. A text's id is its place in it, so the rows that nothing shows must stay.</summary>
internal static class Texts
{
    /// <summary>
    /// Add new rows at the end: one inserted higher up shifts the id of each row below it. Entries
    /// such as "Unlock LV " end in a space that belongs to the text.
    /// </summary>
    private static readonly (string En, string Cn, string TC, string Korean)[] Rows =
    [
        ("Level {0}", "第{0}关", "第{0}關", "레벨 {0}"),
        ("Score", "得分", "得分", "점수"),
        ("Tap to speed up", "点击屏幕即可加速", "點擊螢幕即可加速", "탭하면 빨라져요"),
        ("Level", "等级", "等級", "레벨"),
        ("Free", "免费", "免費", "무료"),
        ("OK", "确定", "確定", "확인"),
        ("Best", "最高分", "最高分", "최고 기록"),
        ("Continue", "继续", "繼續", "계속하기"),
        ("Restart", "重新开始", "重新開始", "다시 시작"),
        ("No, thanks", "不了，谢谢", "不了，謝謝", "괜찮아요"),
        ("Collect", "领取", "領取", "받기"),
        ("Well done!", "干得漂亮！", "做得好！", "잘했어요!"),
        ("Not enough gold", "金币不足", "金幣不足", "골드가 부족해요"),
        ("Reward", "升级奖励", "升級獎勵", "레벨 업 보상"),
        ("Unlock LV ", "解锁等级 ", "解鎖等級 ", "해금 레벨 "),
        ("New unlock!", "恭喜解锁！", "恭喜解鎖！", "축하합니다!"),
        ("Speed", "速度", "速度", "속도"),
        ("Earnings", "收益", "收益", "수익"),
        ("Interval", "间隔", "間隔", "간격"),
        ("Settings", "设置", "設定", "설정"),
        ("Sound", "声音", "音效", "소리"),
        ("Shake", "震动", "震動", "진동"),
        ("ON", "开", "開", "켜짐"),
        ("OFF", "关", "關", "꺼짐"),
        ("Level up!", "升级！", "升級！", "레벨 업!"),
        ("Garage", "车库", "車庫", "차고"),
        ("Obstacles", "物品", "物品", "아이템"),
    ];

    /// <summary>
    /// Ids count from 1, so "Score" gets 2 and "Obstacles" 27. The property names become the JSON
    /// keys, so renaming a tuple element renames a key too.
    /// </summary>
    public static string Json() => JsonSerializer.Serialize(
        Rows.Select((row, index) => new { ID = index + 1, row.En, row.Cn, row.Korean, row.TC }));
}
