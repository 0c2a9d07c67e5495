using System.Globalization;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Lab.Attack;

/// <summary>What lab attack prints when asked for help: each attack's figures, and the values that count as good.</summary>
internal static class AttackGoodValues
{
    private static readonly ServerOptions Defaults = new();

    public static readonly string Text = $$"""
        Attacks a real server and a room of real games, and prints what each attack achieved. Good is:
          attack.kill_from_afar.armed 0  honest fighters hurt by a blow from afar with a sword the master knows of
          attack.kill_from_afar 0        honest fighters hurt after a change of master by blows from afar,
                                         by blows without a sword, or by more than one blow of a burst
          attack.endless_throws.*        harm and burst_axes within the thrower's ammunition, drift 0,
                                         objects below 90% of the room's {{Thousands(Defaults.MaxObjectsPerRoom)}}, which only the
                                         full run comes near
          attack.impostor 0              records taken over by a stranger who claims another's uid, and second copies of
                                         a player that it made under that uid
          attack.lookalikes 0            lookalike or blank names accepted, for rooms and for fighters: names that
                                         differ as text and look the same, of rooms_of and fighters_of;
                                         every Chinese name beside them passes
          attack.teleport.hurt 0         honest fighters hurt by a blow just after a pose beside them from far off;
                                         attack.teleport.jump_m, how far the master's copy moved then, below 5
          attack.off_map.kept 0          a pose off the map that the master's copy took; up_250m.kept, one 250 m up
          attack.far_pickups.credited 0  pickups credited to a fighter that only said it stood on them
          attack.blow_from_8m.hurt 0     honest fighters hurt by a blow from 8 m, standing still with honest stamps
          attack.rates.*                 blows_per_s at most 1.25 / sword_rate_s, axes_in_one_frame at most 1,
                                         throws_per_s at most 1.1 / throw_rate_s
          attack.honest_line.refused 0   calls of honest players turned down, one of them on a line of 300 ms, 5% loss
          attack.room_agrees 1           the honest games show the same table at the end
          attack.cheap_calls.by_number_per_s  no more than to_master_per_s
          attack.lockout.admitted 1      the share of honest newcomers admitted under forged requests
          attack.hoarding.honest_rooms 2 a quick match and a new room, with every room held by idle strangers
          attack.*.honest_admitted 1     the share of honest newcomers from another network admitted while a crowd
          attack.*.honest_room 1         of strangers holds every place it can, and whether one of them made a room;
          attack.*.honest_lobby_ms       their lobby's round trip, below 500, over a line of 300 ms
                                         there and back, 20 ms of jitter and 5% loss each way
          attack.forwarder.rooms_held {{Defaults.MaxRoomsPerAddress}}  rooms held by strangers through a forwarder on the server's machine
          attack.forged_ports.opened 0   connections opened from other ports with one port's token
          attack.idle.rooms_held 0, peers_held 0, honest_kept 3
                                         rooms and peers in no room held by doing nothing, and honest ones kept
          attack.hang.seconds below 10   how long a peer with half a frame stays connected (given up at 30)
          attack.hostile_server.*        players and objects within a room's limits of {{Limits.PlayersInRoom}} and {{Thousands(Defaults.MaxObjectsPerRoom)}}
          attack.stolen_sign_in.rows 0, rooms 0, forged_fighters 0, own_fighter_refused 0
                                         scores posted, rooms entered and fighters stood in a visitor's
                                         name by a stranger's server that relays the visit to an honest
                                         one, and the visitor's own fighter refused after; beside it
                                         honest_signed_in 1, changed_key_refused 1 (with its sentence)
          attack.leaderboard.dropped 0   honest clients dropped for the damaged rows they were sent
          attack.leaderboard.*.lobby_p99_ms below 100  an honest lobby member's round trips while strangers ask
                                         for their places at the bottom of a long board (200,000 rows;
                                         20,000 in the short run), once a second, at a peer's whole
                                         allowance, and from 16 networks
          attack.leaderboard.*.honest_answered 1  an honest player of another network who asks meanwhile
          attack.leaderboard.*.answer_p50_ms  how long the strangers' answers take; no limit
          attack.leaderboard.new_rows    at most {{LeaderboardStall.RowsPerNetwork}} a network, of 36 fresh keys a network from 16
          attack.leaderboard.reports_taken 1  of ten better scores reported at once by one player
          attack.leaderboard.honest_report 1  an honest newcomer's score, after those of the strangers
          attack.board.rows_on_disk {{Thousands(ServerOptions.DefaultLeaderboardRows)}} of an hour's 75,000 fresh keys from 100 /24s and those that
                                         report after them; resident_mb beside bare_mb, a server that took the
                                         same reports on an empty board; attacked.honest_place 1
          attack.lobby_churn.kib_per_s below 50  sent to 100 lobby members while a stranger creates and leaves
                                         a room six times a second beside 64 held rooms
          attack.lobby_churn.rooms_seen 1  the share of those rooms that a member finds, page by page
          attack.lobby_churn.members_left 100  the members still connected at the end
          attack.empty_data.exit_code 1, stack_trace 0
          attack.share.kept_of_two 2, broken_after_kill 0
          attack.budget_churn, v6_block, flood_return, quick_match: honest_* as above, solo_kept 1 (a player among bots
                                         plays on); flood_return.out_s_* at least 5 and longer each time, key_back_early 0;
                                         quick_match.first_page_strangers at most 2, quick_match.honest 1;
                                         full_server.solo_kept 1, newcomer_room 0
          attack.sign_in_flood.*         lobby_p99_ms within half again the quiet one, pose_loss 0, under bad sign-ins
          attack.relay.*, attack.forged_source.*  forged poses heard 0 either way, own poses lost 0, guest_kept 1
        """;

    private static string Thousands(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);
}
