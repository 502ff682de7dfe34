namespace Morvane.Game;

public static partial class AchievementScript
{
    /// <summary>The title and the description of each achievement.</summary>
    private static readonly string[] AchievementBossText =
    [
        "Ahr'tarh Defeated", "Defeat Ahr'tarh, the Ogre.",
        "Geoffroy Freed", "Defeat Geoffroy and end his curse.",
        "Captain Boneharrow Vanquished", "Defeat Captain Boneharrow and his cursed crew.",
        "Vorag the Gatekeeper", "Defeat Vorag and break the gate.",
        "Ignaroth Slain", "Defeat Ignaroth, the ancient dragon.",
        "Morvane", "Defeat King Nocthar and restore harmony.",
        "Untouched", "Complete a level without taking any damage.",
        "Unbreakable", "Complete a level without losing a life.",

        "Ahr'tarh vaincu", "Vainquez Ahr'tarh, l’ogre.",
        "Geoffroy délivré", "Vainquez Geoffroy et mettez fin à sa malédiction.",
        "Le capitaine Boneharrow défait", "Vainquez le capitaine Boneharrow et son équipage maudit.",
        "Vorag le gardien", "Vainquez Vorag et forcez la porte.",
        "Ignaroth terrassé", "Vainquez Ignaroth, l’antique dragon.",
        "Morvane", "Vainquez le roi Nocthar et rétablissez l’harmonie.",
        "Sans une égratignure", "Terminez un niveau sans subir de dégâts.",
        "Inébranlable", "Terminez un niveau sans perdre de vie.",

        "アールタル撃破", "オーガのアールタルを倒す。",
        "ジョフロワ解放", "ジョフロワを倒し、その呪いを解く。",
        "ボーンハロウ船長討伐", "ボーンハロウ船長と呪われた船員たちを倒す。",
        "門番ヴォラグ", "ヴォラグを倒し、門を打ち破る。",
        "イグナロス討伐", "古の竜イグナロスを倒す。",
        "Morvane", "ノクサー王を倒し、調和を取り戻す。",
        "無傷の勝利", "ダメージを受けずにレベルをクリアする。",
        "不屈", "ライフを失わずにレベルをクリアする。",

        "Ahr'tarh derrotado", "Derrota a Ahr'tarh, el ogro.",
        "Geoffroy liberado", "Derrota a Geoffroy y pon fin a su maldición.",
        "El capitán Boneharrow vencido", "Derrota al capitán Boneharrow y a su tripulación maldita.",
        "Vorag, el guardián", "Derrota a Vorag y derriba la puerta.",
        "Ignaroth abatido", "Derrota a Ignaroth, el dragón ancestral.",
        "Morvane", "Derrota al rey Nocthar y restaura la armonía.",
        "Sin un rasguño", "Completa un nivel sin recibir daño.",
        "Inquebrantable", "Completa un nivel sin perder ninguna vida.",

        "击败阿尔塔", "击败食人魔阿尔塔。",
        "解救杰弗里", "击败杰弗里，解除他的诅咒。",
        "战胜骨耙船长", "击败骨耙船长和他被诅咒的船员。",
        "守门者沃拉格", "击败沃拉格，攻破大门。",
        "斩杀伊格纳罗斯", "击败远古巨龙伊格纳罗斯。",
        "Morvane", "击败诺克萨王，让世界重归和谐。",
        "毫发无伤", "在不受任何伤害的情况下完成一关。",
        "坚不可摧", "在不失去生命的情况下完成一关。",
    ];
}
