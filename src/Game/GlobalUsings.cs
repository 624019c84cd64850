// The vocabulary that every part of the game speaks. The playtest tool and the tests link this file.
global using Drevanth.Game.Foundation.Profile;
global using Drevanth.Game.Foundation.Rewards;
