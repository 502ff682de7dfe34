/*
 * Lists the states of the shopkeeper, numbered from 0 in order.
 */
namespace Morvane.Game;

public enum StateShopKeeper
{
    ETAT_idle,
    ETAT_lookbehind,
    ETAT_bow,
    ETAT_grabfloor,
    ETAT_scratch,
    ETAT_byebye,
    ETAT_welcome,
    ETAT_no,
}
