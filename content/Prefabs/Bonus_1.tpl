Use: Prefabs/Bonus_0
  Name: Bonus_1
  Position: 1, 0, 0
