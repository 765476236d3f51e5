/*
 * Supplies the wording of the shop, the booster and special offer popups, and the VIP popups.
 * Several field names speak of buying while their texts speak of getting or collecting, so trust
 * the text and not the name when choosing a phrase. An offer is put together from separate pieces,
 * namely a title, content labels, a time label and a button, and only shop_spins takes a number.
 * The VIP texts promise lasting perks and must agree with one another and with what the game
 * grants.
 */
namespace Zorvanti.Game.Core.Text;

// The shop, the offers and VIP status. Every offer is free, so no text speaks of buying.
public static partial class Languagecontroller
{
    public static readonly Phrase shop_best_offer = new(
        en: "Best offer", fr: "Meilleure offre", de: "Top-Angebot", es: "Mejor oferta", pt: "Melhor oferta",
        ru: "Лучший выбор", pl: "Najlepsza oferta", it: "Offerta top", he: "הכי שווה");

    /// <summary>
    /// Russian and Polish use the single word "Хит" / "Hit" where the others have a phrase, so the
    /// badge's width varies a lot between languages.
    /// </summary>
    public static readonly Phrase shop_most_popular = new(
        en: "Most popular", fr: "Le plus populaire", de: "Am beliebtesten", es: "Más popular", pt: "Mais popular",
        ru: "Хит", pl: "Hit", it: "Il più scelto", he: "הכי פופולרי");

    public static readonly Phrase shop_removeads = new(
        en: "Remove ads", fr: "Retirer les pubs", de: "Werbung entfernen", es: "Quitar anuncios", pt: "Remover anúncios",
        ru: "Убрать рекламу", pl: "Usuń reklamy", it: "Rimuovi pubblicità", he: "הסרת פרסומות");

    /// <summary>
    /// Announces coins as a gift and gives no amount; a figure has to be shown separately.
    /// </summary>
    public static readonly Phrase shop_free_coins = new(
        en: "Free coins", fr: "Pièces gratuites", de: "Gratis-Münzen", es: "Monedas gratis", pt: "Moedas grátis",
        ru: "Монеты в подарок", pl: "Darmowe monety", it: "Monete gratis", he: "מטבעות חינם");

    /// <summary>
    /// {0} is the number of spins: 10 gives "10 spins", but "Вращения: 10" in Russian and "Spiny:
    /// 10" in Polish, where the noun before the colon can stay the same for any count. Use
    /// special_offer_wheels where the number stands apart from the word.
    /// </summary>
    public static readonly Phrase shop_spins = new(
        en: "{0} spins", fr: "{0} tours", de: "{0} Drehs", es: "{0} giros", pt: "{0} giros",
        ru: "Вращения: {0}", pl: "Spiny: {0}", it: "{0} giri", he: "{0} סיבובים");

    /// <summary>
    /// The name mentions hearts, but the text is a general invitation to become a VIP and would
    /// suit any button that leads there.
    /// </summary>
    public static readonly Phrase out_of_hearts_vip_button = new(
        en: "Become a VIP", fr: "Devenir VIP", de: "VIP werden", es: "Hazte VIP", pt: "Seja VIP",
        ru: "Стать VIP", pl: "Zostań VIP-em", it: "Diventa VIP", he: "הצטרפו ל-VIP");

    /// <summary>
    /// Says "More boosters" in place of the purchase that the name suggests. Keep that neutral tone
    /// in the rest of this popup.
    /// </summary>
    public static readonly Phrase buy_boosters_popup_title = new(
        en: "More boosters", fr: "Plus de boosters", de: "Mehr Booster", es: "Más boosters", pt: "Mais boosters",
        ru: "Больше бустеров", pl: "Więcej boosterów", it: "Più booster", he: "עוד בוסטרים");

    /// <summary>
    /// Presents boosters as a way to reach BINGO sooner, which fits loader_tip_4, where a booster
    /// gives instant energy. The fixed line break is in Hebrew only.
    /// </summary>
    public static readonly Phrase buy_boosters_popup_description = new(
        en: "Stock up on boosters and reach BINGO faster!",
        fr: "Fais le plein de boosters pour un BINGO plus rapide !",
        de: "Hol dir Booster und komm schneller zum BINGO!",
        es: "¡Consigue boosters y canta BINGO antes!",
        pt: "Pegue boosters e faça BINGO mais rápido!",
        ru: "Запаситесь бустерами и соберите БИНГО быстрее!",
        pl: "Zrób zapas boosterów i szybciej traf BINGO!",
        it: "Fai scorta di booster e arriva prima al BINGO!",
        he: "הצטיידו בבוסטרים\nוהגיעו לבינגו מהר יותר!");

    /// <summary>
    /// Offers the wheel as another action in the booster popup, so its wording should lead the
    /// player to spins and not to a shop pack.
    /// </summary>
    public static readonly Phrase buy_boosters_popup_wheel_button = new(
        en: "Spin the wheel", fr: "Tourner la roue", de: "Rad drehen", es: "Girar la ruleta", pt: "Girar a roleta",
        ru: "Крутить колесо", pl: "Zakręć kołem", it: "Gira la ruota", he: "סובבו את הגלגל");

    /// <summary>
    /// Has no placeholder; the countdown is displayed beside it and can change without this text
    /// being formatted again.
    /// </summary>
    public static readonly Phrase special_offer_timeleft = new(
        en: "Time left", fr: "Temps restant", de: "Restzeit", es: "Tiempo restante", pt: "Tempo restante",
        ru: "Осталось", pl: "Pozostały czas", it: "Tempo rimasto", he: "הזמן שנותר");

    /// <summary>
    /// Written in lower case because it continues something shown before it, such as a quantity.
    /// Spanish, Portuguese, Italian and Hebrew use plural forms here, so the text expects several
    /// items and not a single one.
    /// </summary>
    public static readonly Phrase special_offer_available = new(
        en: "available", fr: "en stock", de: "verfügbar", es: "disponibles", pt: "disponíveis",
        ru: "доступно", pl: "do odebrania", it: "disponibili", he: "זמינים");

    /// <summary>
    /// Despite the name, this is a button for taking the offer: Russian "Забрать" and Polish
    /// "Odbierz" mean to collect, with no hint of payment.
    /// </summary>
    public static readonly Phrase special_offer_buy_now = new(
        en: "Get it now", fr: "J'en profite", de: "Jetzt holen", es: "¡Lo quiero!", pt: "Pegar agora",
        ru: "Забрать", pl: "Odbierz", it: "Prendi ora", he: "קבלו עכשיו");

    public static readonly Phrase special_offer_coins = new(
        en: "Coins", fr: "Pièces", de: "Münzen", es: "Monedas", pt: "Moedas",
        ru: "Монеты", pl: "Monety", it: "Monete", he: "מטבעות");

    /// <summary>
    /// Reads the same as game_scene_hints in all nine languages but is its own phrase, so a new
    /// word for boosters has to be changed in both places.
    /// </summary>
    public static readonly Phrase special_offer_boosters = new(
        en: "Boosters", fr: "Boosters", de: "Booster", es: "Boosters", pt: "Boosters",
        ru: "Бустеры", pl: "Boostery", it: "Booster", he: "בוסטרים");

    public static readonly Phrase special_offer_wheels = new(
        en: "Spins", fr: "Tours", de: "Drehs", es: "Giros", pt: "Giros",
        ru: "Вращения", pl: "Spiny", it: "Giri", he: "סיבובים");

    /// <summary>
    /// First of six pack titles, one field per pack, chosen by the caller. Russian calls all six a
    /// "набор" (set) where English mostly says "offer"; keep that word if a seventh is added, so
    /// that the titles still read as a series.
    /// </summary>
    public static readonly Phrase special_offer_title_starterpack = new(
        en: "Starter pack", fr: "Pack de départ", de: "Starterpaket", es: "Pack inicial", pt: "Pacote inicial",
        ru: "Набор новичка", pl: "Pakiet startowy", it: "Pacchetto iniziale", he: "חבילת פתיחה");

    public static readonly Phrase special_offer_title_royaloffer = new(
        en: "Royal offer", fr: "Offre royale", de: "Königsangebot", es: "Oferta real", pt: "Oferta real",
        ru: "Королевский набор", pl: "Królewska oferta", it: "Offerta reale", he: "הצעה מלכותית");

    public static readonly Phrase special_offer_title_superoffer = new(
        en: "Super offer", fr: "Super offre", de: "Superangebot", es: "Superoferta", pt: "Superoferta",
        ru: "Супернабор", pl: "Superoferta", it: "Super offerta", he: "סופר מבצע");

    public static readonly Phrase special_offer_title_megaoffer = new(
        en: "Mega offer", fr: "Méga offre", de: "Mega-Angebot", es: "Megaoferta", pt: "Megaoferta",
        ru: "Меганабор", pl: "Megaoferta", it: "Mega offerta", he: "הצעת ענק");

    public static readonly Phrase special_offer_title_premiumoffer = new(
        en: "Premium offer", fr: "Offre premium", de: "Premium-Angebot", es: "Oferta prémium", pt: "Oferta premium",
        ru: "Премиум-набор", pl: "Oferta premium", it: "Offerta premium", he: "הצעת פרימיום");

    public static readonly Phrase special_offer_title_luxuryoffer = new(
        en: "Luxury Offer", fr: "Offre de luxe", de: "Luxus-Angebot", es: "Oferta de lujo", pt: "Oferta de luxo",
        ru: "Роскошный набор", pl: "Luksusowa oferta", it: "Offerta di lusso", he: "הצעת יוקרה");

    /// <summary>
    /// Promises the perks for good, in each language. If VIP status could ever run out, this text
    /// and popup_vip_member_descriptioin would both have to change.
    /// </summary>
    public static readonly Phrase premium_popup_description = new(
        en: "Become a VIP and keep the perks forever!",
        fr: "Deviens VIP et garde tes avantages pour toujours !",
        de: "Werde VIP und behalte die Vorteile für immer!",
        es: "¡Hazte VIP y disfruta de las ventajas para siempre!",
        pt: "Seja VIP e aproveite as vantagens para sempre!",
        ru: "Станьте VIP и получите привилегии навсегда!",
        pl: "Zostań VIP-em i zachowaj przywileje na zawsze!",
        it: "Diventa VIP e goditi i vantaggi per sempre!",
        he: "הצטרפו ל-VIP\nוההטבות שלכם לתמיד!");

    /// <summary>
    /// First of three perks, each a short line that stands alone. The capital G is part of the
    /// field name, and C# is case-sensitive.
    /// </summary>
    public static readonly Phrase premium_popup_per_Game = new(
        en: "Extra bonus every game", fr: "Un bonus à chaque partie", de: "Extra-Bonus in jedem Spiel",
        es: "Bono extra en cada partida", pt: "Bônus extra em cada jogo", ru: "Бонус в каждой игре",
        pl: "Premia w każdej grze", it: "Bonus extra a ogni partita", he: "בונוס נוסף בכל משחק");

    /// <summary>
    /// Has to hold for the rewards themselves: level_up_popup_description prints whatever number it
    /// is given, so the doubling must already be in that number.
    /// </summary>
    public static readonly Phrase premium_popup_level_up_gifts = new(
        en: "Double level-up gifts", fr: "Cadeaux de niveau doublés", de: "Doppelte Level-Geschenke",
        es: "Regalos de nivel dobles", pt: "Presentes de nível em dobro", ru: "Двойные награды за уровни",
        pl: "Podwójne nagrody za poziomy", it: "Regali di livello doppi", he: "פרסי רמות כפולים");

    /// <summary>
    /// Promises an end to interruptions by adverts, which is narrower than shop_removeads with its
    /// "Remove ads". The player may still choose to watch a video from the gifts page.
    /// </summary>
    public static readonly Phrase premium_popup_remove_ads = new(
        en: "No ad breaks", fr: "Plus de coupures pub", de: "Keine Werbepausen",
        es: "Sin pausas de anuncios", pt: "Sem pausas para anúncios", ru: "Без рекламных пауз",
        pl: "Bez przerw na reklamy", it: "Niente pause pubblicitarie", he: "בלי הפסקות פרסומת");

    /// <summary>
    /// Greets a player who already has VIP status, while premium_popup_description tries to win one
    /// over. Spanish and Italian say that the player is now in the club, which avoids a welcome
    /// that would depend on gender.
    /// </summary>
    public static readonly Phrase popup_vip_member_descriptioin = new(
        en: "Welcome to the club! Your VIP perks are yours to keep.",
        fr: "Bienvenue au club ! Tes avantages VIP sont à toi pour toujours.",
        de: "Willkommen im Club! Deine VIP-Vorteile bleiben dir für immer.",
        es: "¡Ya eres del club! Tus ventajas VIP son para siempre.",
        pt: "Boas-vindas ao clube! Suas vantagens VIP são para sempre.",
        ru: "Добро пожаловать в клуб! VIP-привилегии ваши навсегда.",
        pl: "Witaj w klubie! Przywileje VIP są twoje na zawsze.",
        it: "Ora sei nel club! I vantaggi VIP sono tuoi per sempre.",
        he: "ברוכים הבאים למועדון!\nהטבות ה-VIP שלכם לתמיד.");

    /// <summary>
    /// Closes the welcome and moves on. German has "Weiter" here but "Weiterspielen" in
    /// end_game_popup_button_playon, since no round is being resumed.
    /// </summary>
    public static readonly Phrase popup_vip_member_continue = new(
        en: "Continue", fr: "Continuer", de: "Weiter", es: "Continuar", pt: "Continuar",
        ru: "Продолжить", pl: "Dalej", it: "Continua", he: "המשך");
}
