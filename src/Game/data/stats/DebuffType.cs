/*
 * Lists the four debuffs, numbered 0 to 3 in order.
 */
namespace Ozmo.Game.Data;

public enum DebuffType { Wound, Decay, Blind, Stun }
